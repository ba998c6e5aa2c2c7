namespace Brackenhold.Game;

public static partial class Theme
{
    extension(SceneObject parent)
    {
        /// <summary>A button with the text of a key, and perhaps a small or large icon before it.</summary>
        public SceneObject Button(Skin skin, string key, Action clicked, string? icon = null)
        {
            var button = parent.Panel(skin, key).Tappable(clicked);
            var face = button.Strip(spacing: 3).Stretch(bottom: 2);
            if (icon is not null)
                face.Picture(icon);
            face.Word(key).Fitted();
            return button;
        }

        /// <summary>A button that says what it costs, in the currency of its icon.</summary>
        public Price PriceButton(Skin skin, string key, string icon, Action clicked, Rect place)
        {
            var button = parent.Panel(skin, key).Tappable(clicked).Place(place.X, place.Y, place.Width, place.Height);
            var face = button.Strip(spacing: 3).Stretch(bottom: 2);
            face.Word(key).Fitted();
            face.Picture(icon);
            return new(button, skin, face.Text(color: Gold).Fitted());
        }

        /// <summary>A large icon with its word beneath it.</summary>
        public SceneObject IconButton(string icon, string key, Action clicked, Skin? skin = null)
        {
            var button = skin is null ? parent.AddChild(key).Add<TapArea>().SceneObject : parent.Panel(skin, key);
            button.Tappable(clicked).Require<Button>().Face = button.Picture(icon, Align.Center, y: -7);
            button.Word(key, Align.Center).Pin(Align.Center, 0, 12, 48, Line);
            return button;
        }
    }

    /// <summary>Makes an object with a graphic into a button.</summary>
    public static SceneObject Tappable(this SceneObject target, Action clicked)
    {
        target.Require<Graphic>().TakesTaps = true;
        target.Add(new PushButton { Clicked = clicked });
        return target;
    }

    /// <summary>Greys a button that has nothing to give just now. It still answers, to say why.</summary>
    public static void ShowReady(this SceneObject button, Skin skin, bool ready) => button.Reskin(ready ? skin : Skin.Grey);

    /// <summary>Makes a label in a row as large as its one line.</summary>
    public static Label Fitted(this Label label)
    {
        label.SceneObject.Add(new ContentFitter { FitsWidth = true, FitsHeight = true });
        return label;
    }

    static void Reskin(this SceneObject panel, Skin skin) => panel.Require<Image>().Sprite = Art(skin.Art);

    /// <summary>A button whose face darkens and whose contents sink by a pixel while it is held.</summary>
    sealed class PushButton : Button
    {
        bool sunk;

        protected override void ShowState(ControlState state)
        {
            base.ShowState(state);
            if (sunk == (state == ControlState.Pressed))
                return;
            sunk = !sunk;
            foreach (var child in Transform.Children)
                child.AnchoredPosition += new Vector2(0, sunk ? -Screen.Pixel : Screen.Pixel);
        }
    }
}

/// <summary>The price on a button.</summary>
public sealed class Price(SceneObject button, Skin skin, Label amount)
{
    /// <param name="held">How much of that currency the player has.</param>
    /// <param name="ready">Whether all else that it takes is there.</param>
    public void Show(int price, int held, bool ready = true)
    {
        (amount.Text, amount.Color) = ($"{price}", held < price ? Theme.Bad : Theme.Gold);
        button.ShowReady(skin, ready && held >= price);
    }
}
