namespace Brackenhold.Game;

public static partial class Theme
{
    public const int SlotSize = 36;

    extension(SceneObject parent)
    {
        public SceneObject Panel(Skin skin, string name = "Panel") =>
            parent.AddChild(name).Add(new Image { Sprite = Art(skin.Art), Slices = skin.Slices }).SceneObject;

        /// <summary>Flat colour over the whole parent.</summary>
        public Image Wash(Color color) => parent.AddChild("Wash").Stretch().Add(new Image { Sprite = Atlas.White, Color = color });

        /// <summary>An image to be given its sprite later.</summary>
        public Image Picture() => parent.AddChild("Picture").Add<Image>();

        /// <summary>A picture at its own size, pinned to a corner, an edge or the centre of the parent.</summary>
        public Image Picture(string art, Align where = Align.Center, float x = 0, float y = 0, int zoom = 1)
        {
            var sprite = Art(art);
            var (width, height) = (sprite.Region.Width * zoom, sprite.Region.Height * zoom);
            return parent.AddChild(art).Pin(where, x, y, width, height).Add(new Image { Sprite = sprite });
        }

        /// <summary>A label for the code to fill.</summary>
        public Label Text(Align align = Align.Left, Color? color = null, string text = "") =>
            parent.AddChild("Text").Add(new Label { Align = align, Color = color ?? Cream, Outline = Ink, Text = text });

        /// <summary>A label that shows the text of a key in the player's language.</summary>
        public Label Word(string key, Align align = Align.Left, Color? color = null)
        {
            var label = parent.Text(align, color, GlobalLocalisation.GetText(key));
            label.SceneObject.Add(new LocaliseText { Key = key });
            return label;
        }

        /// <summary>A small icon with a number after it.</summary>
        public Label Amount(string icon, Color? color = null)
        {
            parent.Picture(icon, Align.Left, x: 3);
            return parent.Text(Align.Left, color).Stretch(left: 18);
        }

        /// <summary>Puts a bar's fill into a <see cref="Skin.Gauge"/> panel.</summary>
        public Image Fill(string art, string name = "Fill") =>
            parent.AddChild(name).Stretch(2, 2, 2, 2).Add(new Image { Sprite = Art(art) });

        /// <summary>Makes the parent a socket for an item: a place for its picture, and one for <see cref="Widgets.ShowRarity"/>.</summary>
        public (Image Picture, Transform Rarities) Socket(int lift = 0)
        {
            parent.Add(new Image { Sprite = Art("ui_socket"), TakesTaps = true });
            var picture = parent.Picture().Pin(Align.Center, 0, -lift, 24, 24);
            return (picture, parent.AddChild("Rarities").Stretch().Transform);
        }

        /// <summary>A place for children laid side by side, centred.</summary>
        public SceneObject Strip(int spacing) => parent.AddChild("Strip").Stretch()
            .Add(new LineLayout { IsRow = true, Spacing = spacing, Align = Align.Center }).SceneObject;
    }

    /// <summary>Gives another key to a label that shows the text of one.</summary>
    public static void Reword(this Label label, string key) =>
        label.Text = GlobalLocalisation.GetText(label.SceneObject.Require<LocaliseText>().Key = key);

    /// <summary>Lets a label run over several lines.</summary>
    public static Label Wrapped(this Label label)
    {
        label.Wrap = true;
        return label;
    }

    /// <summary>Lets a label in a column grow as high as its lines need.</summary>
    public static Label Growing(this Label label)
    {
        label.Wrapped().SceneObject.Add(new ContentFitter { FitsHeight = true });
        return label;
    }

    /// <summary>Shows a label at twice the size.</summary>
    public static Label Large(this Label label)
    {
        label.FontSize = 2 * Label.NormalSize;
        return label;
    }

    /// <summary>Keeps a picture turning slowly.</summary>
    public static Image Turning(this Image picture)
    {
        var turn = new Clip("turn", 24, time => picture.Transform.LocalAngles = new(0, 0, -15 * time)) { Loop = true };
        picture.SceneObject.Add(new Animator { Idle = turn });
        return picture;
    }

    /// <summary>Shows pictures in turn, for ever.</summary>
    public static Image Flipping(this Image picture, float secondsEach, params string[] arts)
    {
        picture.SceneObject.Add(new Animator { Idle = Clip.Flipbook(picture, secondsEach, Array.ConvertAll(arts, Art)) });
        return picture;
    }

    /// <summary>Gives a member of a row or column its size.</summary>
    public static SceneObject Sized(this SceneObject member, float width, float height) => member.Place(0, 0, width, height);

    /// <summary>Makes a panel a column that is as high as its rows.</summary>
    public static SceneObject AsColumn(this SceneObject panel, Insets padding, int spacing = 0)
    {
        panel.Add(new LineLayout { Padding = padding, Spacing = spacing, FillsAcross = true });
        panel.Add(new ContentFitter { FitsHeight = true });
        return panel;
    }
}
