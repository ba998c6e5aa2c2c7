/*
 * Connects a tween to the object it moves, paints or switches on and off. Init clears the progress
 * fields, can take the start value from the target, collects the graphics to paint and prepares
 * curve control points. Apply then writes the value for the current time, chosen by m_animType.
 * Init has to come first, because PaintGraphics relies on the lists and colours it collects.
 * Values come from Eased, which turns m_currentTime, m_totalTime and m_isDone into a fraction.
 */
namespace Brackenhold.Core;

// What a tween reads from its target when it starts, and writes to it every frame.
public sealed partial class AnimData
{
    readonly List<Image> m_animObjectList_Image = [];
    readonly List<Label> m_animObjectList_Text = [];
    readonly List<SpriteRenderer> m_animObjectList_Sprite = [];
    readonly List<TextMesh> m_animObjectList_TextMeshList = [];

    /// <summary>The colours that those had at the start, list after list.</summary>
    readonly List<Color> m_oldColor = [];

    /// <summary>
    /// Throws only when touched, so custom tweens, which just call a delegate, can run without an
    /// object.
    /// </summary>
    SceneObject Target => m_animGameObejct ?? throw new InvalidOperationException($"A {m_animType} tween needs a target object.");
    Transform m_transform => Target.Transform;

    /// <summary>Every transform has a rectangle.</summary>
    Transform m_rectRransform => m_transform;

    bool IsLocal => m_isLocal || m_animType is AnimType.LocalPosition or AnimType.LocalRotate;
    bool IsUI => m_animType is AnimType.UI_Color or AnimType.UI_Alpha;
    bool IsFade => m_animType is AnimType.Alpha or AnimType.UI_Alpha;
    Vector3 V3 => Eased(m_fromV3.AsVector4(), m_toV3.AsVector4()).AsVector3();
    Vector2 V2 => Eased(m_fromV2.AsVector4(), m_toV2.AsVector4()).AsVector2();

    /// <param name="fromCurrent">Whether the start value is to be the one that the target has now.</param>
    internal void Init(bool fromCurrent)
    {
        // The record may have been used before.
        (m_isDone, m_currentTime, m_timer, isOnWayBack) = (false, 0, 0, false);
        // Has to come before the control points, which are placed around m_fromV3.
        if (fromCurrent)
            ReadStart();
        CollectGraphics();
        if (m_pathType == PathType.Line || m_v3Contral is not null)
            return;
        // Picks one random point within each radius of the start; the number behind m_pathType
        // limits how many radii are used. Without radii the result is null, and PointOnPath falls
        // back to a straight line.
        m_v3Contral = m_floatContral?.Take((int)m_pathType)
            .Select(radius => m_fromV3 + EngineRandom.InUnitSphere() * radius).ToArray();
        if (m_v3Contral is null)
            EngineLog.Error("bezierInit(): v3Contral && floatContral == null");
    }

    void ReadStart()
    {
        switch (m_animType)
        {
            // The guarded case has to stand before the plain one, or a Position tween with
            // m_isLocal would read world values.
            case AnimType.Position or AnimType.LocalPosition when IsLocal: m_fromV3 = m_transform.LocalPosition; break;
            case AnimType.Position: m_fromV3 = m_transform.Position; break;
            case AnimType.Rotate or AnimType.LocalRotate when IsLocal: m_fromV3 = m_transform.LocalAngles; break;
            case AnimType.Rotate: m_fromV3 = m_transform.WorldAngles; break;
            case AnimType.LocalScale: m_fromV3 = m_transform.LocalScale; break;
            case AnimType.UI_AnchoredPosition: m_fromV2 = m_rectRransform.AnchoredPosition; break;
            case AnimType.UI_SizeDetal: m_fromV2 = m_rectRransform.SizeDelta; break;
            case AnimType.Color or AnimType.UI_Color: m_fromColor = OwnColor(); break;
            case AnimType.Alpha or AnimType.UI_Alpha: m_fromFloat = OwnColor().A; break;
        }

        // Reads the target alone, even when m_isChild widens the painting, so one start value
        // serves all the graphics.
        Color OwnColor() =>
            (IsUI ? Target.Get<Graphic>()?.Color : Target.Get<SpriteRenderer>()?.Color ?? Target.Get<TextMesh>()?.Color)
            ?? Color.White;
    }

    /// <summary>
    /// Adds colours in the order Image, Label, SpriteRenderer, TextMesh. PaintGraphics must walk
    /// the lists in this same order, or graphics would get each other's colours.
    /// </summary>
    void CollectGraphics()
    {
        m_oldColor.Clear();
        Collect(m_animObjectList_Image, IsUI, image => image.Color);
        Collect(m_animObjectList_Text, IsUI, text => text.Color);
        Collect(m_animObjectList_Sprite, m_animType is AnimType.Color or AnimType.Alpha, sprite => sprite.Color);
        Collect(m_animObjectList_TextMeshList, m_animType == AnimType.Alpha, text => text.Color);

        void Collect<T>(List<T> list, bool wanted, Func<T, Color> colorOf) where T : Component
        {
            // Cleared even when not wanted, as a reused record may hold graphics from an earlier
            // run.
            list.Clear();
            if (wanted)
                list.AddRange(m_isChild ? Target.GetBelow<T>(includeInactive: true) : Target.Components.OfType<T>());
            m_oldColor.AddRange(list.Select(colorOf));
        }
    }

    void Apply()
    {
        switch (m_animType)
        {
            case AnimType.Position or AnimType.LocalPosition when IsLocal: m_transform.LocalPosition = PointOnPath(); break;
            case AnimType.Position: m_transform.Position = PointOnPath(); break;
            // Angles run as plain numbers: a linear turn from 350 to 10 passes 180, not 0.
            case AnimType.Rotate or AnimType.LocalRotate when IsLocal: m_transform.LocalAngles = V3; break;
            case AnimType.Rotate: m_transform.WorldAngles = V3; break;
            case AnimType.LocalScale: m_transform.LocalScale = V3; break;
            case AnimType.UI_AnchoredPosition: m_rectRransform.AnchoredPosition = V2; break;
            case AnimType.UI_SizeDetal: m_rectRransform.SizeDelta = V2; break;
            case AnimType.Color or AnimType.Alpha or AnimType.UI_Color or AnimType.UI_Alpha: PaintGraphics(); break;
            case AnimType.Custom_Vector4: m_customMethodV4?.Invoke(Eased(m_fromV4, m_toV4)); break;
            case AnimType.Custom_Vector3: m_customMethodV3?.Invoke(V3); break;
            case AnimType.Custom_Vector2: m_customMethodV2?.Invoke(V2); break;
            case AnimType.Custom_Float: m_customMethodFloat?.Invoke(Eased(m_fromFloat, m_toFloat)); break;
            // m_timer starts at 0, so the object switches as soon as time passes after the delay.
            // With m_space 0.5 and frames of 0.2 seconds, m_timer then goes 0.3, 0.1, -0.1 and the
            // third frame switches again.
            case AnimType.Blink when m_delayTime <= 0 && (m_timer -= Clock.Delta) < 0:
                m_timer = m_space;
                Target.SetActive(!Target.IsActive);
                break;
        }
    }

    Vector3 PointOnPath()
    {
        if (m_toTransform.Exists())
        {
            // The reference writes into the field itself, so if the followed transform disappears,
            // its last position remains in use. On the way back, the followed end is the start
            // value.
            ref var followed = ref isOnWayBack ? ref m_fromV3 : ref m_toV3;
            followed = m_toTransform.Position;
            // A local position is measured from the parent, so the followed world position has to
            // be converted first.
            if (IsLocal && m_transform.Parent is { } parent)
                followed = parent.PointToLocal(followed);
        }
        // Two control points make a four-point curve for Bezier3; a single one gives the
        // three-point curve, and none a straight line.
        return (m_pathType, m_v3Contral) switch
        {
            (PathType.Bezier3, [var first, var second, ..]) =>
                CMathCurve.Curve_Bezier4(m_fromV3, first, second, m_toV3, Eased(0, 1)),
            (not PathType.Line, [var control, ..]) => CMathCurve.Curve_Bezier3(m_fromV3, control, m_toV3, Eased(0, 1)),
            _ => V3,
        };
    }

    void PaintGraphics()
    {
        var (color, alpha) = (Eased(m_fromColor, m_toColor), Eased(m_fromFloat, m_toFloat));
        var painted = 0;
        foreach (var image in m_animObjectList_Image)
            image.Color = Next();
        foreach (var text in m_animObjectList_Text)
            text.Color = Next();
        foreach (var sprite in m_animObjectList_Sprite)
            sprite.Color = Next();
        foreach (var text in m_animObjectList_TextMeshList)
            text.Color = Next();

        // A fade keeps each graphic's red, green and blue from the start and changes only alpha.
        // The index runs on across all four lists, matching m_oldColor.
        Color Next() => IsFade ? m_oldColor[painted++] with { A = alpha } : color;
    }

    /// <summary>
    /// Wraps the number in a vector so that it shares the easing below; 0.5 seconds into a 2-second
    /// tween, the fraction is 0.25.
    /// </summary>
    float Eased(float from, float to) => Eased(new Vector4(from), new Vector4(to)).X;

    Color Eased(Color from, Color to) => new(Eased(from.R, to.R), Eased(from.G, to.G), Eased(from.B, to.B), Eased(from.A, to.A));

    // A tween that takes no time is at its start until it is done.
    Vector4 Eased(Vector4 from, Vector4 to) =>
        m_interpolationType.Between(from, to, m_isDone ? 1 : m_currentTime == 0 ? 0 : m_currentTime / m_totalTime);
}
