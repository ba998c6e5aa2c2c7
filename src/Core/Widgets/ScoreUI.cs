/*
 * Each score shown runs its own routine, which maps the score to an index into scoreImage, builds
 * a new image object, grows it under this component and destroys it, so quick calls can overlap.
 */
namespace Brackenhold.Core;

/// <summary>Pops up the picture of a score for a second.</summary>
public sealed class ScoreUI : Component
{
    public Sprite[] scoreImage = [];

    static ScoreUI? _instance;

    static ScoreUI() => StaticState.OnReset(() => _instance = null);

    /// <summary>
    /// A cached component that no longer exists is searched for again on the next read.
    /// </summary>
    public static ScoreUI? instance => _instance.Exists() ? _instance : _instance = World.Find<ScoreUI>();

    /// <summary>Which of <see cref="scoreImage"/> shows a score.</summary>
    public static int TransScore(int score) => score switch { <= 6 => score - 1, 9 => 6, 10 => 7, 12 => 8, 15 => 9, _ => score };

    public void ShowComboScore(int score) => Run(PopUp(TransScore(score)));

    public void ShowExtraWordScore(int score) => ShowComboScore(score);

    IEnumerable<Wait> PopUp(int index)
    {
        // Read before the object is made, so an index outside scoreImage throws with nothing left
        // behind in the scene.
        var sprite = scoreImage[index];
        var image = new SceneObject("Score").Add<Image>();
        yield return Wait.NextFrame;
        image.Sprite = sprite;
        image.SetNativeSize();
        yield return Wait.NextFrame;
        image.Transform.SetParent(Transform);
        (image.Transform.Position, image.Transform.LocalScale) = (Vector3.One, Vector3.Zero);
        image.Transform.ScaleTo(Vector3.One, 0.4f, Easing.InOutBack);
        yield return Wait.Seconds(1);
        image.SceneObject.Destroy();
    }
}
