/*
 * Gathers textured rectangles in one vertex array and sends them to the card in as few draw calls
 * as their textures allow. Begin sets the device's state and the transform, Add transforms, clips
 * and stores a rectangle, and Flush draws what is stored. Add flushes by itself when the texture
 * changes or the array is nearly full, so items with the same texture in a row share a call. The
 * caller must flush at the end, as Begin does not drop waiting vertices.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kavendi.Desktop;

/// <summary>Collects rectangles as triangles, cut to their clip on the processor so that clipping needs no draw call.</summary>
internal sealed class TriangleBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 24_000;

    /// <summary>Each of the four cuts can add a corner.</summary>
    private const int MostCorners = 8;

    /// <summary>
    /// The corners go round the rectangle, as the clipping and the fan both need neighbours to
    /// follow each other.
    /// </summary>
    private static readonly Vector2[] Square = [new(1, 1), new(1, 0), new(0, 0), new(0, 1)];

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity];
    private readonly SpriteEffect effect = new(device);
    private Texture2D? texture;
    private int count;

    public int DrawCalls { get; private set; }

    /// <summary>The transform leads from canvas pixels to the target's pixels.</summary>
    public void Begin(float scale, Vector2 offset)
    {
        // The blend expects premultiplied colours. Without depth, later items cover earlier ones,
        // and without culling a mirrored transform still shows.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.TransformMatrix = Xna.Matrix.CreateScale(scale, scale, 1) * Xna.Matrix.CreateTranslation(offset.X, offset.Y, 0);
        // Applying the effect also takes in the viewport, so a render target must be set before
        // Begin.
        effect.CurrentTechnique.Passes[0].Apply();
        DrawCalls = 0;
    }

    public void Add(in DrawItem item, Rect box, Region region)
    {
        // A rectangle gives at most 8 corners, which make 6 triangles or 18 vertices, so the
        // margin of 64 always holds one more.
        if (region.Texture != texture || count > Capacity - 64)
        {
            Flush();
            texture = region.Texture;
        }

        Span<Vector4> corners = stackalloc Vector4[MostCorners];
        var length = Square.Length;
        for (var i = 0; i < length; i++)
        {
            var at = Vector2.Transform(box.At(Square[i]), item.Transform);
            var source = item.Source.At(Square[i]);
            // Source coordinates have y up and the region's have y down, so a source y of 1 reads
            // the region's top edge.
            var coordinates = region.Coordinates.At(source with { Y = 1 - source.Y });
            corners[i] = new Vector4(at, coordinates.X, coordinates.Y);
        }

        if (!item.Clip.Contains(box.Transformed(item.Transform)))
        {
            length = Clip(corners, length, item.Clip);
        }

        AddFan(corners[..length], item.Color);
    }

    public void Flush()
    {
        if (count > 0)
        {
            device.Textures[0] = texture;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3);
            (count, DrawCalls) = (0, DrawCalls + 1);
        }
    }

    public void Dispose() => effect.Dispose();

    /// <summary>
    /// The cuts swap the two buffers, and as there are four, the result ends up in corners again. A
    /// rectangle wholly outside leaves length 0, and AddFan then adds nothing.
    /// </summary>
    private static int Clip(Span<Vector4> corners, int length, Rect clip)
    {
        Span<Vector4> spare = stackalloc Vector4[MostCorners];
        length = Cut(corners[..length], spare, 0, 1, clip.Min.X);
        length = Cut(spare[..length], corners, 0, -1, clip.Max.X);
        length = Cut(corners[..length], spare, 1, 1, clip.Min.Y);
        return Cut(spare[..length], corners, 1, -1, clip.Max.Y);
    }

    /// <summary>Keeps the part of a polygon that lies on one side of a line across an axis.</summary>
    private static int Cut(ReadOnlySpan<Vector4> polygon, Span<Vector4> kept, int axis, int side, float line)
    {
        var length = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            // Depth is the distance inside the line, negative outside it; side -1 turns the test
            // round for the upper limits.
            var (fromDepth, toDepth) = ((from[axis] - line) * side, (to[axis] - line) * side);
            if (fromDepth >= 0)
            {
                kept[length++] = from;
            }

            if (fromDepth >= 0 != toDepth >= 0)
            {
                // The edge crosses the line: from 4 to 16 with the line at 10, the depths are -6
                // and 6 and the share is 0.5. Texture coordinates are blended along with the
                // position, so a cut picture is not squeezed. The depths differ in sign, so the
                // divisor is not zero.
                kept[length++] = Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return length;
    }

    private void AddFan(ReadOnlySpan<Vector4> corners, Color color)
    {
        // The colour is multiplied by its alpha to suit the premultiplied blend set in Begin.
        var tint = new Xna.Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        for (var i = 2; i < corners.Length; i++)
        {
            AddVertex(corners[0], tint);
            AddVertex(corners[i - 1], tint);
            AddVertex(corners[i], tint);
        }
    }

    private void AddVertex(Vector4 corner, Xna.Color tint) =>
        vertices[count++] = new VertexPositionColorTexture(new Xna.Vector3(corner.X, corner.Y, 0), tint, new Xna.Vector2(corner.Z, corner.W));
}
