using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Physics;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The scene's terrain: builds a level's hills from the first terrain rule with a generator seeded by the level, so a
/// level always gets the same hills, lays a collider along the top on the track layer, scatters the decorations, and
/// draws the pieces and decorations the camera sees.
/// </summary>
public sealed partial class TerrainDisplayer : Component, IKeptDrawable
{
    /// <summary>The physics layer of the track's top collider, the one the ground probe sees.</summary>
    public const int TrackLayer = 8;

    /// <summary>Where the ground and the rails are drawn: in front of the stations, behind the train.</summary>
    public const float GroundSortKey = -2f;

    /// <summary>Vertices generated beyond station B's farthest vertex: its margin, the vehicles waiting there and the view past it.</summary>
    public const int EndMargin = 15;

    private const int StationAVertex = 9;
    private const float KeyPointSpacing = 15f;
    private const float HillHeightPerLevel = 0.25f;
    private const int HillGrowthLevels = 15;
    private const int FlatLevels = 10;
    private const int MinSlope = -5;
    private const int MaxSlopeExclusive = 5;
    private const float CullMargin = 2f;

    private static readonly Vector2 DetailOffset = new(0f, 0.1f);

    /// <summary>The terrain rules; the first is filled anew for every level. Without a list nothing is built.</summary>
    public List<TerrainRule>? Rules = [new TerrainRule()];

    /// <summary>The objects scattered along the track.</summary>
    public List<DecorationRule> PrefabRules = [];

    /// <summary>The front surface; the level's biome sets its texture, which picks the colours of the whole ground.</summary>
    public TerrainMaterial MainMaterial = new();

    public float MainPlaneHeight = 14f;
    public float TopPlaneHeight = 0.42f;
    public float DetailPlaneHeight = 0.16f;
    public bool DrawTopMeshCollider = true;
    public bool DrawTopMeshRenderer = true;
    public bool DrawDetailMeshRenderer = true;

    /// <summary>With this off, the front's lower edge runs level below the lowest point of the track.</summary>
    public bool MainPlaneFollowTerrainCurve = true;

    /// <summary>The track length <see cref="GetDist"/> computed last.</summary>
    public float D_ab_offset;

    /// <summary>The camera whose view decides what is drawn.</summary>
    public Camera? ViewCamera;

    public float SortingOrder = GroundSortKey;

    private readonly List<TerrainPiece> pieces = [];
    private GameRandom random = new(0UL);
    private TerrainGenerator? generator;
    private DecorationPlacer? placer;
    private GameObject? builtObject;
    private GroundLook look = GroundLook.Of("");
    private TerrainDecorationLayer? decorationLayer;
    private int builds;
    private PictureStamp<(int Builds, string Texture, bool Top, bool Detail)> stamp;

    public float SortKey => SortingOrder;

    public KeptSpace KeptIn => KeptSpace.World;

    /// <summary>Moves on with every build or removal of the ground, a new ground look, and the top or detail band switched.</summary>
    public int PictureVersion => stamp.Of((builds, MainMaterial.texture, DrawTopMeshRenderer, DrawDetailMeshRenderer));

    /// <summary>The track's top vertices of the last build, in world units.</summary>
    public IReadOnlyList<Vector2> Vertices => generator?.Vertices ?? [];

    /// <summary>The mesh pieces of the last build.</summary>
    public IReadOnlyList<TerrainPiece> Pieces => pieces;

    /// <summary>The decorations of the last build, in order of x.</summary>
    public IReadOnlyList<Decoration> Decorations => placer?.Placed ?? [];

    /// <summary>The top collider of the last build, or null when none is drawn.</summary>
    public EdgeCollider2D? TopCollider => builtObject?.GetComponent<EdgeCollider2D>();

    /// <summary>Station B's farthest vertex in effective level <paramref name="level"/>: the full length of the level.</summary>
    public static int FullLengthVertex(int level) => Equations.GetLevelDestPos(level) + StationAVertex;

    /// <summary>Builds the terrain of effective level <paramref name="level"/>, always the same for the same level.</summary>
    public void GenerateLevel(int level)
    {
        decorationLayer ??= GameObject.AddComponent(new TerrainDecorationLayer(this));
        random = new GameRandom((ulong)level);
        if (Rules is not { Count: > 0 } rules)
            return;
        var rule = rules[0];
        FillRule(rule, level);
        Setup();
        generator!.GenerateTo(rule.Length, FullLengthVertex(level) + EndMargin + 1);
        Build();
    }

    /// <summary>Makes a fresh generator and decoration placer and removes the previous build.</summary>
    public void Setup()
    {
        if (Rules is not { Count: > 0 } rules)
            return;
        generator = new TerrainGenerator(rules[0], random, Transform.Position);
        placer = new DecorationPlacer(PrefabRules, random);
        Cleanup();
    }

    /// <summary>Removes the previous build and sends every decoration rule back to the start.</summary>
    public void Cleanup()
    {
        if (builtObject is not null)
            Scene.Destroy(builtObject);
        builtObject = null;
        builds++;
        foreach (var piece in pieces)
            piece.Dispose();
        pieces.Clear();
        ForgetDecorationStretches();
        foreach (var rule in PrefabRules)
            rule.LastPosition = Vector3.Zero;
    }

    public void Draw(IPainter painter)
    {
        if (!TryGetView(painter, out var left, out var right))
            return;
        foreach (var piece in pieces)
        {
            if (piece.MaxX >= left && piece.MinX <= right)
                piece.Draw(painter, look, left, right, DrawTopMeshRenderer, DrawDetailMeshRenderer);
        }
    }

    // The x range the painter shows (the camera's view when it cannot tell), widened by the cull margin; false before
    // a build or without a camera. A kept picture of the ground reaches past the window, so the painter decides.
    private bool TryGetView(IPainter painter, out float left, out float right)
    {
        (left, right) = (0f, 0f);
        if (ViewCamera is null || pieces.Count == 0)
            return false;
        if (painter.TryGetShownArea(out var min, out var max))
            (left, right) = (min.X - CullMargin, max.X + CullMargin);
        else
        {
            var centre = ViewCamera.Transform.Position.X;
            var half = ViewCamera.WorldWidth / 2f + CullMargin;
            (left, right) = (centre - half, centre + half);
        }
        if (look.Texture != MainMaterial.texture)
            look = GroundLook.Of(MainMaterial.texture);
        return true;
    }

    // Hills grow with the level up to level 15; the first ten levels lie level, later ones tilt a few degrees.
    private void FillRule(TerrainRule rule, int level)
    {
        var length = Equations.GetLevelDist(level);
        rule.MinKeyPointHeight = 0f;
        rule.MaxKeyPointHeight = Math.Min(level, HillGrowthLevels) * HillHeightPerLevel - HillHeightPerLevel;
        rule.MinKeyPointSpacing = (int)KeyPointSpacing;
        rule.MaxKeyPointSpacing = (int)KeyPointSpacing;
        rule.VertexSpacing = 1f;
        rule.Length = length;
        rule.MeshPieceLength = Math.Min(length, TerrainGenerator.MaxPieceVertices);
        rule.SlopeAngle = level <= FlatLevels ? 0f : random.Range(MinSlope, MaxSlopeExclusive);
    }

    private void Build()
    {
        var settings = new TerrainSettings(Transform.Position, MainPlaneHeight, TopPlaneHeight, DetailPlaneHeight, DetailOffset, MainPlaneFollowTerrainCurve);
        var vertices = generator!.CopyVertices();
        BuildPieces(vertices, settings);
        placer!.Place(vertices);
        placer.Placed.Sort(static (a, b) => a.Foot.X.CompareTo(b.Foot.X));
        builtObject = Scene.CreateGameObject(GameObject.Name);
        builtObject.Layer = TrackLayer;
        if (DrawTopMeshCollider)
            builtObject.AddComponent<EdgeCollider2D>().SetPoints(vertices);
        builds++;
    }

    // Neighbouring pieces share their seam vertex, so the ground has no gap.
    private void BuildPieces(Vector2[] vertices, TerrainSettings settings)
    {
        float? flatBottom = settings.MainPlaneFollowTerrainCurve ? null : LowestY(vertices) - settings.MainPlaneHeight;
        var size = generator!.PieceVertices;
        for (var first = 0; first < vertices.Length - 1; first += size - 1)
        {
            var count = Math.Min(size, vertices.Length - first);
            pieces.Add(new TerrainPiece(vertices.AsSpan(first, count), settings, flatBottom));
        }
    }

    private static float LowestY(Vector2[] vertices)
    {
        var lowest = float.MaxValue;
        foreach (var v in vertices)
            lowest = Math.Min(lowest, v.Y);
        return lowest;
    }
}
