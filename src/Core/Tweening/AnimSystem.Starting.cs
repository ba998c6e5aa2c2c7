/*
 * Offers the calls that start a tween, one group for each kind of change. Each puts its start and
 * end values into a new AnimData and passes it to Start, which adds the target and the options;
 * moves go through StartMove first, which picks the type and sets the start. ValueTo skips both,
 * as its hash already describes the whole tween. All paths end in Play, which initialises the
 * tween and adds it to the running list, and the caller gets it back as the handle for StopAnim or
 * FinishAnim.
 */
namespace Brackenhold.Core;

// Where a start value is null, the tween starts from the target's value of this moment.
public sealed partial class AnimSystem
{
    /// <summary>Fades images and labels, all to one alpha.</summary>
    public static AnimData UiAlpha(SceneObject target, float? from, float to, AnimOptions? options = null) =>
        Start(AnimType.UI_Alpha, target, options, new() { m_fromFloat = from ?? 0, m_toFloat = to }, from is null);

    /// <summary>
    /// The nullable start keeps "not given" apart from a real value: a default colour that is
    /// passed in is used as the start, while null also stores the default but sets the fromCurrent
    /// flag.
    /// </summary>
    public static AnimData UiColor(SceneObject target, Color? from, Color to, AnimOptions? options = null) =>
        Start(AnimType.UI_Color, target, options, new() { m_fromColor = from ?? default, m_toColor = to }, from is null);

    public static AnimData UiMove(SceneObject target, Vector2? from, Vector2 to, AnimOptions? options = null) =>
        Start(AnimType.UI_AnchoredPosition, target, options, new() { m_fromV2 = from ?? default, m_toV2 = to }, from is null);

    public static AnimData UiSizeDelta(SceneObject target, Vector2? from, Vector2 to, AnimOptions? options = null) =>
        Start(AnimType.UI_SizeDetal, target, options, new() { m_fromV2 = from ?? default, m_toV2 = to }, from is null);

    /// <summary>Tints sprite renderers.</summary>
    public static AnimData ColorTo(SceneObject target, Color? from, Color to, AnimOptions? options = null) =>
        Start(AnimType.Color, target, options, new() { m_fromColor = from ?? default, m_toColor = to }, from is null);

    /// <summary>Fades sprite renderers and text meshes.</summary>
    public static AnimData AlphaTo(SceneObject target, float? from, float to, AnimOptions? options = null) =>
        Start(AnimType.Alpha, target, options, new() { m_fromFloat = from ?? 0, m_toFloat = to }, from is null);

    /// <summary>
    /// The type is LocalScale whatever IsLocal says; only moves and rotations choose their type by
    /// it.
    /// </summary>
    public static AnimData Scale(SceneObject target, Vector3? from, Vector3 to, AnimOptions? options = null) =>
        Start(AnimType.LocalScale, target, options, new() { m_fromV3 = from ?? default, m_toV3 = to }, from is null);

    /// <summary>
    /// With null options the pattern does not match, so the rotation is local, in line with the
    /// default of IsLocal.
    /// </summary>
    public static AnimData Rotate(SceneObject target, Vector3? from, Vector3 to, AnimOptions? options = null) => Start(
        options is { IsLocal: false } ? AnimType.Rotate : AnimType.LocalRotate,
        target, options, new() { m_fromV3 = from ?? default, m_toV3 = to }, from is null);

    public static AnimData Move(SceneObject target, Vector3? from, Vector3 to, AnimOptions? options = null) =>
        StartMove(target, from, options, new() { m_toV3 = to });

    /// <summary>Moves to something that may itself be moving.</summary>
    public static AnimData Move(SceneObject target, Vector3? from, Transform to, AnimOptions? options = null) =>
        StartMove(target, from, options, new() { m_toTransform = to });

    /// <summary>
    /// A bare null for the controls fits both this form and the one with radii, so it needs a cast
    /// to compile.
    /// </summary>
    public static AnimData BezierMove(
        SceneObject target, Vector3? from, Vector3 to, PathType path, Vector3[]? controlPoints, AnimOptions? options = null) =>
        StartMove(target, from, options, new() { m_toV3 = to, m_pathType = path, m_v3Contral = controlPoints });

    /// <summary>Along a random curve, whose control points lie within those radii of the start.</summary>
    public static AnimData BezierMove(
        SceneObject target, Vector3? from, Vector3 to, PathType path, float[]? controlRadii, AnimOptions? options = null) =>
        StartMove(target, from, options, new() { m_toV3 = to, m_pathType = path, m_floatContral = controlRadii });

    /// <summary>
    /// A null start makes the curve begin where the target is now.
    /// </summary>
    public static AnimData BezierMove(
        SceneObject target, Vector3 to, PathType path, Vector3[]? controlPoints, AnimOptions? options = null) =>
        BezierMove(target, null, to, path, controlPoints, options);

    public static AnimData BezierMove(
        SceneObject target, Vector3 to, PathType path, float[]? controlRadii, AnimOptions? options = null) =>
        BezierMove(target, null, to, path, controlRadii, options);

    /// <summary>
    /// Bezier2 goes with one control point and Bezier3 with two, so these two forms set the path
    /// type themselves and it cannot disagree with the number of points.
    /// </summary>
    public static AnimData BezierMove(
        SceneObject target, Vector3? from, Vector3 to, Vector3 control, AnimOptions? options = null) =>
        BezierMove(target, from, to, PathType.Bezier2, [control], options);

    public static AnimData BezierMove(
        SceneObject target, Vector3? from, Vector3 to, Vector3 firstControl, Vector3 secondControl, AnimOptions? options = null) =>
        BezierMove(target, from, to, PathType.Bezier3, [firstControl, secondControl], options);

    /// <summary>Switches the target off and on, at once and then every <paramref name="space"/> seconds of scaled time.</summary>
    public static AnimData Blink(SceneObject target, float space, AnimOptions? options = null) =>
        Start(AnimType.Blink, target, options, new() { m_space = space });

    /// <summary>
    /// There is no target, so StopAnim by scene object cannot pick this tween out and no destroyed
    /// object ends it. Keep the returned tween to stop it early. The start is required, as there is
    /// no object to read a current value from.
    /// </summary>
    public static AnimData CustomMethodToFloat(AnimCustomMethodFloat method, float from, float to, AnimOptions? options = null) =>
        Start(AnimType.Custom_Float, null, options, new() { m_customMethodFloat = method, m_fromFloat = from, m_toFloat = to });

    public static AnimData CustomMethodToVector2(
        AnimCustomMethodVector2 method, Vector2 from, Vector2 to, AnimOptions? options = null) =>
        Start(AnimType.Custom_Vector2, null, options, new() { m_customMethodV2 = method, m_fromV2 = from, m_toV2 = to });

    public static AnimData CustomMethodToVector3(
        AnimCustomMethodVector3 method, Vector3 from, Vector3 to, AnimOptions? options = null) =>
        Start(AnimType.Custom_Vector3, null, options, new() { m_customMethodV3 = method, m_fromV3 = from, m_toV3 = to });

    public static AnimData CustomMethodToVector4(
        AnimCustomMethodVector4 method, Vector4 from, Vector4 to, AnimOptions? options = null) =>
        Start(AnimType.Custom_Vector4, null, options, new() { m_customMethodV4 = method, m_fromV4 = from, m_toV4 = to });

    /// <summary>
    /// The defaults of AnimOptions do not apply here. A hash without Time has a total of 0 seconds,
    /// so once any delay is over its run is done in the first frame that advances it.
    /// </summary>
    public static AnimData ValueTo(AnimParamHash hash) => Play(hash.GetAnimData(), fromCurrent: !hash.HasStartValue);

    /// <summary>
    /// Callers fill in the end and the path; the start and the type are set here, so that all moves
    /// treat a null start and IsLocal alike.
    /// </summary>
    static AnimData StartMove(SceneObject target, Vector3? from, AnimOptions? options, AnimData tween)
    {
        // For a null start the zero is only a filler, since the last argument below asks for the
        // current value.
        tween.m_fromV3 = from ?? default;
        var type = options is { IsLocal: false } ? AnimType.Position : AnimType.LocalPosition;
        return Start(type, target, options, tween, from is null);
    }

    /// <summary>
    /// Overwrites the type, target, timing, repeat and callback fields of the tween, so callers set
    /// only values, paths and methods. A Loop with a RepeatCount of 3 plays three times: Replay
    /// counts down to 2, 1 and then 0, where it stops.
    /// </summary>
    static AnimData Start(AnimType type, SceneObject? target, AnimOptions? options, AnimData tween, bool fromCurrent = false)
    {
        // Without options a tween runs once for 0.5 seconds with no delay. That holds for Blink
        // too, which needs a longer Time or a repeat to go on.
        options ??= AnimOptions.Usual;
        (tween.m_animType, tween.m_animGameObejct) = (type, target);
        (tween.m_totalTime, tween.m_delayTime, tween.m_ignoreTimeScale) = (options.Time, options.Delay, options.IgnoreTimeScale);
        (tween.m_interpolationType, tween.m_isChild, tween.m_isLocal) = (options.Interp, options.IncludeChildren, options.IsLocal);
        (tween.m_repeatType, tween.m_repeatCount) = (options.Repeat, options.RepeatCount);
        (tween.m_callBack, tween.m_parameter) = (options.CallBack, options.Parameters);
        // Comes last because Play initialises the tween and lists it for the coming frames, so its
        // settings must be complete by then.
        return Play(tween, fromCurrent);
    }
}
