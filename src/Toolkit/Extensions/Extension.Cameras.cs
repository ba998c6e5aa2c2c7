namespace Toolkit;

// Sizes and planes as a camera sees them. A clip plane is a distance ahead of it.
public static partial class Extension
{
    extension(Camera camera)
    {
        public float ScreenToWorldSize(float pixelSize, float clipPlane) =>
            pixelSize * camera.HeightSeenAt(clipPlane) / camera.PixelSize.Y;

        public float WorldToScreenSize(float worldSize, float clipPlane) =>
            worldSize * camera.PixelSize.Y / camera.HeightSeenAt(clipPlane);

        /// <summary>A plane of the world in the camera's space: its unit normal, and the origin's distance from it.</summary>
        public Vector4 GetClipPlane(Vector3 point, Vector3 normal)
        {
            var toCamera = camera.WorldToCamera;
            var facing = Vector3.TransformNormal(normal, toCamera).Normalized();
            return new(facing, -Vector3.Dot(Vector3.Transform(point, toCamera), facing));
        }

        /// <summary>
        /// Turns a stored depth d into a distance: 1 / (x d + y) is a fraction of the far distance, and 1 / (z d + w) is in
        /// world units.
        /// </summary>
        public Vector4 GetZBufferParams()
        {
            double far = camera.Far, near = camera.Near;
            var (x, y) = App.Device.ReversesDepth ? (far / near - 1, 1) : (1 - far / near, far / near);
            return new((float)x, (float)y, (float)(x / far), (float)(y / far));
        }

        float HeightSeenAt(float distance) => camera.Orthographic
            ? 2 * camera.OrthographicSize
            : 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
    }
}
