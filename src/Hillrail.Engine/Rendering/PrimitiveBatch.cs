using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// Collects coloured, textured triangles and draws them in as few calls as the texture changes allow.
/// Positions are in the current space; the effect maps that space to window pixels. Font glyph quads arrive
/// in window pixels and are mapped back into the current space first, so text and shapes share one batch.
/// </summary>
internal sealed partial class PrimitiveBatch : IFontStashRenderer2, IDisposable
{
    private const int Capacity = 6144;

    // The scissor test is never turned off, only its rectangle widened to the whole target: the device's clear turns
    // the test back on after itself when a change that turns it off is still waiting for the next draw, and the
    // draws after would then be cut to a stale rectangle.
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity];
    private readonly BasicEffect effect;
    private static readonly Vector2 WhiteUv = new(0.5f, 0.5f);

    private readonly Dictionary<Texture2D, Vector2> solidTexels = new();
    private int count;
    private Texture2D current;
    private Vector2? currentSolid = WhiteUv;
    private Matrix deviceToSpace = Matrix.Identity;
    private List<VertexPositionColorTexture>? recording;
    private bool tracking;
    private float reachMin;
    private float reachMax;

    public PrimitiveBatch(GraphicsDevice device)
    {
        GraphicsDevice = device;
        White = DiscTexture.Create(device);
        discs[White] = [new HeldDisc(Vector2.Zero, Vector2.One, DiscTexture.Size / 2f, DiscTexture.Size / 2f)];
        current = White;
        effect = new BasicEffect(device) { VertexColorEnabled = true, TextureEnabled = true, LightingEnabled = false };
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>The white texture flat colours are drawn from, at its solid centre: a white disc (<see cref="DiscTexture"/>) that round dots are drawn from too.</summary>
    public Texture2D White { get; }

    /// <summary>Starts a pass in a space mapped to window pixels by <paramref name="spaceToDevice"/>.</summary>
    public void Begin(Matrix spaceToDevice)
    {
        // What is queued belongs to the space before; and a pass starts on the white texture, so flat shapes never
        // sample a layer that may be the target now.
        Flush();
        current = White;
        currentSolid = WhiteUv;
        var vp = GraphicsDevice.Viewport;
        effect.World = spaceToDevice;
        effect.View = Matrix.Identity;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, vp.Width, vp.Height, 0, 0, 1);
        deviceToSpace = Matrix.Invert(spaceToDevice);
        GraphicsDevice.BlendState = BlendState.AlphaBlend;
        GraphicsDevice.RasterizerState = Scissored;
        GraphicsDevice.ScissorRectangle = vp.Bounds;
        GraphicsDevice.DepthStencilState = DepthStencilState.None;
        GraphicsDevice.SamplerStates[0] = SamplerState.LinearClamp;
    }

    /// <summary>
    /// Draws what is queued, then mixes everything drawn after it towards <paramref name="tone"/> by
    /// <paramref name="opacity"/> (0: not at all), as a veil of that colour laid over it would.
    /// </summary>
    public void SetVeil(Color tone, float opacity)
    {
        Flush();
        effect.FogEnabled = opacity > 0f;
        if (!effect.FogEnabled)
            return;
        // The effect mixes in its fog colour by a share it works out from the depth; every vertex lies at depth 0,
        // where a start of o and an end of o - 1 give a share of exactly o.
        effect.FogColor = tone.ToVector3();
        effect.FogStart = opacity;
        effect.FogEnd = opacity - 1f;
    }

    /// <summary>Draws what is queued, then limits later drawing to <paramref name="pixels"/> (null: the whole window).</summary>
    public void SetClip(Rectangle? pixels)
    {
        Flush();
        GraphicsDevice.RasterizerState = Scissored;
        GraphicsDevice.ScissorRectangle = pixels ?? GraphicsDevice.Viewport.Bounds;
    }

    /// <summary>Sends the vertices that follow to <paramref name="into"/> instead of the device, until <see cref="EndRecording"/>.</summary>
    public void BeginRecording(List<VertexPositionColorTexture> into) => recording = into;

    public void EndRecording() => recording = null;

    /// <summary>Starts noting how far down and up, in the current space, what is drawn from now on reaches.</summary>
    public void TrackHeights()
    {
        tracking = true;
        (reachMin, reachMax) = (float.MaxValue, float.MinValue);
    }

    /// <summary>Stops noting heights; the lowest and highest reached since <see cref="TrackHeights"/> (the lowest above the highest when nothing was drawn).</summary>
    public (float Min, float Max) EndHeights()
    {
        tracking = false;
        return (reachMin, reachMax);
    }

    /// <summary>
    /// Draws what is queued, then the flat triangles of <paramref name="buffer"/> in the current space, which reach
    /// from <paramref name="heights"/>' lowest to its highest.
    /// </summary>
    public void DrawBuffer(VertexBuffer buffer, int triangles, (float Min, float Max) heights)
    {
        if (tracking)
        {
            Reach(heights.Min);
            Reach(heights.Max);
        }
        Flush();
        effect.Texture = White;
        GraphicsDevice.SetVertexBuffer(buffer);
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            GraphicsDevice.DrawPrimitives(PrimitiveType.TriangleList, 0, triangles);
        }
        GraphicsDevice.SetVertexBuffer(null);
    }

    /// <summary>
    /// Makes <paramref name="texture"/> able to draw flat colours: its texel at <paramref name="uv"/> is solid white,
    /// so flat shapes between runs of its glyphs stay in one draw call.
    /// </summary>
    public void AddSolidTexel(Texture2D texture, Vector2 uv) => solidTexels[texture] = uv;

    /// <summary>Adds one vertex of a flat colour; triangles are consecutive triples.</summary>
    public void AddFlat(Vector2 position, Color color)
    {
        var vertex = new VertexPositionColorTexture(new Vector3(position, 0f), color, WhiteUv);
        if (recording is not null)
        {
            recording.Add(vertex);
            return;
        }
        if (tracking)
            Reach(position.Y);
        if (count == Capacity)
            Flush();
        if (currentSolid is not { } uv)
        {
            Flush();
            current = White;
            uv = WhiteUv;
            currentSolid = uv;
        }
        vertex.TextureCoordinate = uv;
        vertices[count++] = vertex;
    }

    /// <summary>Adds one vertex sampling <paramref name="texture"/>; triangles are consecutive triples.</summary>
    public void Add(Texture2D texture, Vector2 position, Color color, Vector2 uv)
    {
        if (recording is not null)
            throw new InvalidOperationException("A static shape holds flat shapes only; draw its sprites apart from it.");
        if (texture != current || count == Capacity)
        {
            if (count % 3 == 0)
                Switch(texture, 1);
        }
        if (tracking)
            Reach(position.Y);
        vertices[count++] = new VertexPositionColorTexture(new Vector3(position, 0f), color, uv);
    }

    private void Reach(float y)
    {
        reachMin = MathF.Min(reachMin, y);
        reachMax = MathF.Max(reachMax, y);
    }

    /// <summary>Draws everything collected so far.</summary>
    public void Flush()
    {
        if (count >= 3)
        {
            effect.Texture = current;
            foreach (var pass in effect.CurrentTechnique.Passes)
            {
                pass.Apply();
                GraphicsDevice.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3);
            }
        }
        count = 0;
        dotsQueued = false;
    }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        if (recording is not null)
            throw new InvalidOperationException("A static shape holds flat shapes only; draw its text apart from it.");
        if (texture != current || count + 6 > Capacity)
            Switch(texture, 6);
        Glyph(topLeft);
        Glyph(topRight);
        Glyph(bottomRight);
        Glyph(topLeft);
        Glyph(bottomRight);
        Glyph(bottomLeft);
    }

    public void Dispose()
    {
        effect.Dispose();
        White.Dispose();
    }

    // Moves on to drawing with a texture. Flat triangles queued on the white texture move with it when it has a solid
    // texel, instead of being drawn on their own; round dots queued cannot.
    private void Switch(Texture2D texture, int room)
    {
        if (texture != current && current == White && !dotsQueued && count + room <= Capacity && solidTexels.TryGetValue(texture, out var solid))
        {
            for (var i = 0; i < count; i++)
                vertices[i].TextureCoordinate = solid;
        }
        else
        {
            Flush();
        }
        current = texture;
        currentSolid = texture == White ? WhiteUv : solidTexels.TryGetValue(texture, out var uv) ? uv : null;
    }

    private void Glyph(VertexPositionColorTexture v)
    {
        var p = Vector2.Transform(new Vector2(v.Position.X, v.Position.Y), deviceToSpace);
        if (tracking)
            Reach(p.Y);
        vertices[count++] = new VertexPositionColorTexture(new Vector3(p, 0f), v.Color, v.TextureCoordinate);
    }
}
