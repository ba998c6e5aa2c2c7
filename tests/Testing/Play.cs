namespace Brackenhold.Testing;

/// <summary>What a player does, sent through the real input path. Every step returns the rig, so that tests read like play.</summary>
public static class Play
{
    extension<T>(T rig) where T : Rig
    {
        public T Step(int frames = 1)
        {
            for (var i = 0; i < frames; i++)
                rig.Frame();
            return rig;
        }

        public T Pass(double seconds) => rig.Step((int)Math.Ceiling(seconds * 60 - 1e-3));

        /// <summary>Steps until something holds, for at most so many seconds of game time.</summary>
        public T Until(Func<bool> condition, double seconds = 10, string what = "the condition")
        {
            for (var frames = seconds * 60; !condition(); frames--)
            {
                if (frames <= 0)
                    throw new TimeoutException($"Waited {seconds} s for {what}. On screen: {string.Join(" | ", Sight.Texts())}");
                rig.Frame();
            }
            return rig;
        }

        public T Restart()
        {
            rig.Reboot();
            return rig;
        }

        /// <summary>Sends events within one frame.</summary>
        public T Send(params HostEvent[] events)
        {
            Array.ForEach(events, rig.Host.Send);
            return rig.Step();
        }

        public T Tap(Vector2 point) => rig.Send(new(HostEventKind.PointerDown, point), new(HostEventKind.PointerUp, point));

        /// <summary>Taps the middle of an object, whatever may lie over it.</summary>
        public T Tap(SceneObject target) => rig.Tap(Sight.CenterOf(target));

        /// <summary>Waits until a control with that text on it, or else of that name, can be reached, and taps it.</summary>
        public T Tap(string textOrName) =>
            rig.Until(() => Sight.Reach(textOrName) is not null, what: $"a way to tap \"{textOrName}\"")
                .Tap(Sight.Reach(textOrName)!.Value);

        public T Drag(Vector2 from, Vector2 to, int frames = 8)
        {
            rig.Send(new HostEvent(HostEventKind.PointerDown, from));
            for (var i = 1; i <= frames; i++)
                rig.Send(new HostEvent(HostEventKind.PointerMove, Vector2.Lerp(from, to, i / (float)frames)));
            return rig.Send(new HostEvent(HostEventKind.PointerUp, to));
        }

        public T Wheel(Vector2 at, float notches) => rig.Send(new HostEvent(HostEventKind.Wheel, at, Wheel: notches));

        public T Press(Key key) => rig.Send(new HostEvent(HostEventKind.Key, Key: key));
    }
}
