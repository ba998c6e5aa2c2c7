/*
 * Builds the prize wheel's dialog: a turning face with one spoke for each prize, a blinking rim, a
 * pointer, and a hidden mask that holds the awards. Spokes and awards are both made in the order
 * of Prizes, so one index finds a prize's label in WheelItemText and its picture in Awards. Only
 * the face turns with RotationView; the rim, hub and pointer are its siblings and stay still.
 */
namespace Brackenhold.Game;

public sealed partial class DailyChouJiangWindow
{
    readonly Button BtnStop, BtnClose;
    readonly SceneObject Mask, LightEffect;
    readonly Animator LightAni;
    readonly Transform RotationView;
    readonly Clip PointerAni;
    readonly List<SceneObject> Awards = [];
    readonly List<Label> WheelItemText = [];

    public DailyChouJiangWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "Wheel", onClose: null);
        var stand = column.Row(210).AddChild("Wheel").Pin(Align.Bottom, 0, 0, 196, 196);
        var face = stand.Picture("wheel_face").SceneObject;
        RotationView = face.Transform;
        foreach (var (segment, (diamonds, amount)) in Prizes.Index())
        {
            var spoke = face.AddChild($"Segment{segment}");
            // Segment 0 stays upright, and segment 2 is turned by minus twice SegmentAngle. Icon
            // and amount are children of the spoke, so they turn with it and keep their distance
            // from the hub.
            spoke.Transform.LocalAngles = new(0, 0, -segment * SegmentAngle);
            spoke.Picture(diamonds ? "icon_diamond" : "icon_coin", y: -50);
            WheelItemText.Add(spoke.Text(Align.Center, text: $"{amount}").Pin(Align.Center, 0, -66, 40, Theme.Line));
        }

        var rim = stand.Picture("wheel_rim_0");
        // The rim blinks at the 0.5 pace when idle and at the faster 0.12 pace under the IsTrue
        // flag, using the same two pictures.
        LightAni = rim.SceneObject.Add(new Animator { Idle = Blinking(0.5f), Flags = { ["IsTrue"] = Blinking(0.12f) } });
        stand.Picture("wheel_hub");

        // The pointer hangs from its pin, and each spoke flicks it as it passes, halfway between two resting places.
        var pin = stand.AddChild("Pin").Pin(Align.Top, 0, -4, 0, 0);
        pin.Picture("wheel_pointer", y: 6);
        // The angle peaks at 28 when time is 0.5, is 11.2 at 0.4, and is 0 up to a third and from
        // two thirds on. The clip therefore starts and ends at rest and can repeat without a jump.
        PointerAni = new("SpinWheelCursor", 1, time =>
            pin.Transform.LocalAngles = new(0, 0, 28 * Math.Max(0, 1 - Math.Abs(time - 0.5f) * 6)));

        Mask = stand.Panel(Skin.Toast, "Mask").Pin(Align.Center, 0, 12, 124, 104).SetActive(false);
        LightEffect = Mask.Picture("ui_rays", y: -6).Turning().SceneObject;
        // Every award is built now and hidden, so showing a result only takes switching on the
        // mask and one entry.
        foreach (var (diamonds, amount) in Prizes)
        {
            var award = Mask.AddChild("Award").Stretch().SetActive(false);
            award.Picture(diamonds ? "icon_diamonds" : "icon_coins", y: -14, zoom: 2);
            award.Text(Align.Bottom, Theme.Gold, $"+{amount}").Large().Stretch(bottom: 8);
            Awards.Add(award);
        }

        var controls = column.Row(30);
        BtnStop = controls.Button(Skin.Red, "Stop", () => { }).Pin(Align.Center, 0, 0, 110, 30).Require<Button>();
        // Occupies the same spot as the stop button, so the two are meant to be shown in turn.
        BtnClose = controls.Button(Skin.Green, "Collect", CloseWindow).Pin(Align.Center, 0, 0, 110, 30).Require<Button>();

        Clip Blinking(float seconds) => Clip.Flipbook(rim, seconds, Theme.Art("wheel_rim_0"), Theme.Art("wheel_rim_1"));
    }
}
