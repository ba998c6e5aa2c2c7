/*
 * Draws world-space lines as thin turned rectangles on a flat draw list. DrawAll opens the pass by
 * storing the list, has the components' OnGizmos run, and clears it again; a DrawLine outside that
 * window does nothing. DrawSphere is made of DrawLine calls, so clipping and projection happen in
 * one place.
 */
namespace Brackenhold.Engine;

/// <summary>
/// A developer's view of things that the player never sees, drawn in <see cref="Component.OnGizmos"/> through the main camera
/// and above the canvases.
/// </summary>
public static class Gizmos
{
    const int CircleSteps = 16;

    static DrawList? list;

    static Gizmos() => StaticState.OnReset(() => (Enabled, list) = (false, null));

    /// <summary>Whether frames have a gizmo pass.</summary>
    public static bool Enabled { get; set; }

    public static void DrawLine(Vector3 from, Vector3 to, Color color)
    {
        if (list is null || Camera.Main is not { } camera)
            return;
        var (lens, toCamera) = (camera.Lens, camera.WorldToCamera);
        (from, to) = (Vector3.Transform(from, toCamera), Vector3.Transform(to, toCamera));
        // Each turn trims the line to one plane of the view, and a line wholly outside any plane
        // is dropped. This must precede projection, which in perspective divides by the distance
        // ahead.
        for (var side = 0; side < Lens.Sides; side++)
        {
            var (fromInside, toInside) = (Plane.DotCoordinate(lens.Side(side), from), Plane.DotCoordinate(lens.Side(side), to));
            if (fromInside < 0 && toInside < 0)
                return;
            // Distances of 3 and -1 give 3 / 4, three quarters of the way. With both ends inside,
            // the crossing is meaningless and goes unused.
            var crossing = Vector3.Lerp(from, to, fromInside / (fromInside - toInside));
            (from, to) = (fromInside < 0 ? crossing : from, toInside < 0 ? crossing : to);
        }

        var (start, along) = (lens.Project(from), lens.Project(to) - lens.Project(from));
        // Rotation turns about the origin, so it must come before the move to the start.
        var toScreen = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(start);
        list.Add(Atlas.White, new(0, -Screen.Pixel / 2f, along.Length(), Screen.Pixel), toScreen, color);
    }

    /// <summary>Draws its three great circles along the axes.</summary>
    public static void DrawSphere(Vector3 center, float radius, Color color)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            for (var step = 0; step < CircleSteps; step++)
                DrawLine(OnCircle(axis, step), OnCircle(axis, step + 1), color);
        }

        Vector3 OnCircle(int axis, int step)
        {
            // The sine goes to this axis and the cosine to the next, wrapping from z to x: step 4
            // of 16 points straight along the axis.
            var direction = Vector3.Zero;
            (direction[axis], direction[(axis + 1) % 3]) = float.SinCosPi(2f * step / CircleSteps);
            return center + direction * radius;
        }
    }

    internal static void DrawAll(DrawList picture)
    {
        if (!Enabled)
            return;
        list = picture;
        World.Call(static component => component.OnGizmos());
        list = null;
    }
}
