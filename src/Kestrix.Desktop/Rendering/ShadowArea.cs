namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Cameras;

/// <summary>
/// The stretch of ground that the shadow map covers. The map is the ground itself, with everything laid onto it along
/// the sun's rays and height as depth. Its texels are fixed to the world, so no shadow shimmers as the camera moves.
/// </summary>
/// <param name="Projection">From world space to clip space, with depth from 0 at the ceiling to 1 at the floor.</param>
internal readonly record struct ShadowArea(Matrix4x4 Projection, uint Width, uint Height)
{
    private const float TexelSize = 0.06f;
    private const float SizeStep = 64;
    private const float Reach = 65;
    private const float Ceiling = 40;
    private const float Floor = -6;

    // Things up to this high are shadowed right to the edge of the picture.
    private const float ReceiverHeight = 3;

    public Matrix4x4 ToTexture =>
        Projection * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    public static ShadowArea SeenBy(Camera camera, Vector3 sunDirection)
    {
        var slant = sunDirection.XZ() / MathF.Max(-sunDirection.Y, 0.1f);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = camera.ScreenToRay(Display.Size * new Vector2(corner & 1, corner >> 1 & 1));
            var height = (corner >> 2) * ReceiverHeight;
            var distance = (ray.Origin.Y - height) / MathF.Max(-ray.Direction.Y, 1e-3f);
            var onGround = ray.PointAt(Math.Clamp(distance, 0, Reach)).XZ() + slant * height;
            (min, max) = (Vector2.Min(min, onGround), Vector2.Max(max, onGround));
        }

        var texels = Vector2.Round((max - min) / TexelSize / SizeStep + Vector2.One) * SizeStep;
        var center = Vector2.Round((min + max) / 2 / TexelSize) * TexelSize;
        var scale = new Vector2(2) / (texels * TexelSize);
        var projection = Matrix4x4.Create(
            new Vector4(scale.X, 0, 0, 0),
            new Vector4(slant * scale, -1 / (Ceiling - Floor), 0),
            new Vector4(0, scale.Y, 0, 0),
            new Vector4(-center * scale, Ceiling / (Ceiling - Floor), 1)
        );
        return new ShadowArea(projection, (uint)texels.X, (uint)texels.Y);
    }
}
