namespace Brackenhold.Game;

/// <summary>Small things that several windows do to their widgets.</summary>
static class Widgets
{
    /// <summary>Shows a sprite when it arrives, unless another has been asked for by then. Null clears the image.</summary>
    public static void ShowSprite(this Image image, string? address, bool nativeSize = false) =>
        image.SceneObject.GetOrAdd<WantedSprite>().Ask(image, address, nativeSize);

    /// <summary>
    /// Shows the marker of one rarity, named by its number; 0 or a rarity without a marker hides it. A socket holds one
    /// marker, made when it is first shown and then given the picture and name of each rarity asked for, so that a widget
    /// that lists items of every rarity in turn does not keep a marker for each.
    /// </summary>
    public static void ShowRarity(this Transform markers, int rarity)
    {
        var shown = Const.rarityColor.ContainsKey(rarity);
        if (markers.Children is not [var marker, ..])
        {
            if (!shown)
                return;
            marker = markers.SceneObject.AddChild("").Stretch().Add(new Image()).Transform;
        }
        var name = rarity.ToString();
        if (shown && marker.SceneObject.Name != name)
        {
            marker.SceneObject.Name = name;
            marker.SceneObject.Require<Image>().Sprite = Theme.Art($"ui_rarity_{name}");
        }
        marker.SceneObject.SetActive(shown);
    }

    /// <summary>Writes lines into the labels under a parent, in order, and hides the labels left over.</summary>
    public static void ShowLines(this Transform parent, IReadOnlyList<string> lines)
    {
        foreach (var (index, child) in parent.Children.Index())
            child.SceneObject.SetActive(index < lines.Count).Require<Label>().Text = lines.ElementAtOrDefault(index) ?? "";
    }

    public static void SetActive(this List<SceneObject> objects, bool active) => objects.ForEach(each => each.SetActive(active));

    /// <summary>Scrolls the list that an item is in so that it shows.</summary>
    public static void ScrollIntoView(this Transform item) => item.SceneObject.GetAbove<ScrollView>()?.ScrollTo(item);

    /// <summary>Swells for a moment, to show that a value has just changed.</summary>
    public static void Pop(this Component widget)
    {
        widget.Transform.LocalScale = new(1.4f);
        widget.Transform.ScaleTo(Vector3.One, 0.25f);
    }

    /// <summary>A new copy of a preloaded template, under a parent, and its component of that type.</summary>
    public static T Copy<T>(string address, Transform parent) where T : Component =>
        SceneObjectManager.CreateSceneObject(address, parent).Require<T>();

    sealed class WantedSprite : Component
    {
        string? wanted;

        protected override bool Ticks => false;

        public void Ask(Image image, string? address, bool nativeSize)
        {
            (wanted, image.Sprite) = (address, null);
            if (address is null)
                return;
            ResourceManager.LoadAsync<Sprite>(address, sprite =>
            {
                if (wanted != address)
                    return;
                image.Sprite = sprite;
                if (nativeSize)
                    image.SetNativeSize();
            });
        }
    }
}
