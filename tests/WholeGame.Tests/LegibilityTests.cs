/*
 * Looks over the screens for text that cannot be read and buttons that are too small, in English
 * and Chinese. The tests bring up a screen, then Inspect measures what is shown at that moment and
 * adds its findings to the shared set of faults, which is asserted empty at the end so that one
 * run reports them together. A separate test searches the game's source for text keys and looks
 * them up in the English sheet, to reach texts that the tour does not show.
 */
using System.Text.RegularExpressions;
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public sealed partial class LegibilityTests
{
    /// <summary>
    /// A set, so that a fault met again under the same screen name is reported once. The test
    /// runner makes a new instance for each test case, so it starts empty.
    /// </summary>
    readonly SortedSet<string> faults = [];

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void EveryScreenCanBeReadAndWorked(bool chinese, bool late)
    {
        using var game = Start(late ? Saves.Late : null, chinese: chinese);
        // Inspect takes only a name and reads the live screen, so it has to run inside the loop,
        // while the tour stands on that screen.
        foreach (var screen in Tour.Of(game))
            Inspect(screen);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryNameAndDescriptionFitsWhereItIsShown(bool chinese)
    {
        using var game = Start(Saves.Late, chinese: chinese);
        game.TapWord("Forge");
        foreach (var design in Hub.equipRepository.equipTables.Values)
        {
            // Puts the design into the forge window, which InspectWindow looks at before it opens
            // the item's own window on top.
            Window<MakeEquipWindow>()!.ChildSelect(design.ID);
            var item = EquipCreator.Creat(design.ID);
            item.Enhanced = Const.MaxEnhanced;
            InspectWindow(ViewConst.prefab_EquipShowWindow, item, EquipShowWindow.WornOrNew);
        }

        game.TapWord("Close").TapWord("Shop").TapWord("Market");
        foreach (var material in Hub.materialRepository.materialsTable.Keys)
        {
            Window<ShopWindow>()!.SelectMaterial(material);
            InspectWindow(ViewConst.prefab_MatShowWindow, material);
        }

        game.TapWord("Close").TapWord("Adventure").TapWord("chapter10").Pass(0.5);
        foreach (var level in Hub.levelRepository.normalLevels.Values)
        {
            World.FindAll<SelectEnemyItem>().Last().SetLevelId(level);
            Inspect(level.ID);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Inspects twice: first the window below, already changed by the caller, then the one
        // opened over it. A frame passes after opening and after closing, so that neither
        // inspection sees a half-made change.
        void InspectWindow(string address, params object[] arguments)
        {
            Inspect($"under {address}");
            var window = UIManager.OpenUIWindow(address, null, arguments);
            game.Frame(Clock.LongestFrame);
            Inspect(address);
            UIManager.CloseUIWindow(window, animate: false);
            game.Frame();
        }
    }

    /// <summary>Toasts and rare warnings are on no screen of the tour.</summary>
    [Fact]
    public void EveryTextKeyInTheCodeIsInTheSheet()
    {
        using var game = Start();
        var keys = Directory.GetFiles(Path.Combine(Repository.Root, "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines).Where(line => UsesKeys().IsMatch(line))
            .SelectMany(line => Word().Matches(line)).Select(word => word.Groups[1].Value).ToList();
        // A key known to be in the code. It keeps the test from passing on an empty list when the
        // patterns no longer match.
        Assert.Contains("WheelTimeLess", keys);
        Assert.Empty(keys.Except(GlobalLocalisation.english.Keys));
    }

    /// <summary>The rectangle that a label's characters take up on the screen.</summary>
    static Rect InkOf(ShownGraphic shown, Label label)
    {
        // The space left over in the label's box is shared out by its alignment. A text 40 wide in
        // a box 100 wide, with a fraction of 0.5, starts 30 in.
        var (size, lead) = (label.PreferredSize, Placing.Fraction(label.Align));
        return new Rect(shown.Rect.Min + (shown.Rect.Size - size) * lead, size).Transformed(shown.ToScreen);
    }

    void Inspect(string screen)
    {
        List<(Label Label, Rect Ink)> seen = [];
        foreach (var shown in Sight.Graphics())
        {
            var owner = shown.Graphic.SceneObject;
            if (owner.Get<Button>() is not null && Math.Min(shown.Rect.Width, shown.Rect.Height) < 20 * Screen.Pixel)
                faults.Add($"{screen}: the button {owner} is too small");
            if (shown.Graphic is not Label { Text: not "" } label)
                continue;

            var (text, ink) = (Sight.Read(label), InkOf(shown, label));
            if (text.Any(character => character != '\n' && !Font.Current.Has(character))
                || text.IndexOfAny(['<', '{']) >= 0 || RawKey().IsMatch(text))
                faults.Add($"{screen}: \"{text}\" shows a tag, a key or a missing glyph");
            // The text must fit its own box, and its ink may be at most four pixels wider than the
            // button around it, or than the screen where there is no button.
            if (label.PreferredSize.X > shown.Rect.Width || label.PreferredSize.Y > shown.Rect.Height
                || ink.Width > (owner.GetAbove<Button>()?.Transform.Size.X ?? Screen.Width) + 4 * Screen.Pixel)
                faults.Add($"{screen}: \"{text}\" does not fit");
            if (StrandedEnd(label.Layout) is { } stranded)
                faults.Add($"{screen}: \"{text}\" leaves \"{stranded}\" alone on its last line");
            // Damage numbers are left out of the overlap check. Ink is cut to the visible area, so
            // text scrolled out of view overlaps nothing.
            if (owner.GetAbove<DamageText>() is null)
                seen.Add((label, ink.Intersect(shown.Clip)));
        }

        // Labels are compared only within their nearest canvas, since a window on another canvas
        // may cover them. Skipping i + 1 takes each pair once and no label with itself.
        foreach (var layer in seen.GroupBy(each => each.Label.SceneObject.GetAbove<Canvas>()))
        {
            foreach (var (one, other) in layer.SelectMany((one, i) => layer.Skip(i + 1).Select(other => (one, other))))
            {
                // The wheel's numbers turn, and its prize is laid over them on purpose.
                if (one.Ink.Overlaps(other.Ink) && one.Label.SceneObject.GetAbove<DailyChouJiangWindow>() is null)
                    faults.Add($"{screen}: \"{one.Label.Text}\" overlaps \"{other.Label.Text}\"");
            }
        }
    }

    /// <summary>The last line of a wrapped Chinese paragraph when it holds no more than two characters besides punctuation.</summary>
    static string? StrandedEnd(TextLayout layout)
    {
        var (glyphs, lines) = (layout.Glyphs, layout.Lines);
        // Starts at the second line, since a first line cannot be the wrapped end of anything.
        for (var i = 1; i < lines.Count; i++)
        {
            var (first, count, _, _) = lines[i];
            // A paragraph ends with the last line, or where the character before the next line is
            // a line break.
            var endsParagraph = i == lines.Count - 1 || glyphs[lines[i + 1].First - 1].Character == '\n';
            var text = string.Concat(glyphs.GetRange(first, count).Select(glyph => glyph.Character));
            // No line break before the line means that it was wrapped. A line holding one Chinese
            // character and a full stop counts 1 and is returned; one with three characters is
            // not.
            if (endsParagraph && glyphs[first - 1].Character != '\n' && text.Any(character => character >= '\u4e00')
                && text.Count(char.IsLetterOrDigit) <= 2)
                return text;
        }
        return null;
    }

    /// <summary>
    /// Finds a key shown in place of its text: a word with an inner capital or digit and a dot
    /// after it, such as "WheelTimeLess.", or a text that is a single word and a dot. An ordinary
    /// sentence such as "Come back tomorrow." does not match.
    /// </summary>
    [GeneratedRegex(@"(^|[ :])[A-Z]?[a-z]+([A-Z0-9]\w*)+\.(\s|:|$)|^\w+\.$")]
    private static partial Regex RawKey();

    /// <summary>
    /// Picks the source lines on which text keys are passed or chosen; a new way of showing a text
    /// has to be added here to be covered.
    /// </summary>
    [GeneratedRegex(@"Say\.(Toast|Text)\(|PayOrRefuse\(|UnEnough|var warning =")]
    private static partial Regex UsesKeys();

    /// <summary>
    /// Takes quoted strings made only of letters that follow a bracket or a space, and captures
    /// them without the quotes. One that follows "+ " is skipped as a piece joined to another
    /// string.
    /// </summary>
    [GeneratedRegex("""(?<!\+ )(?<=[( ])"([A-Za-z]+)"(?=[),; ]|$)""")]
    private static partial Regex Word();
}
