namespace Hillrail.Levels;

/// <summary>
/// How one stretch of hills is shaped: key points at a random height between the lowest and highest, a fixed number
/// of units apart, joined by smooth points one vertex spacing apart, the whole stretch tilted by the slope angle.
/// </summary>
public sealed class TerrainRule
{
    public float MinKeyPointHeight;
    public float MaxKeyPointHeight;

    /// <summary>Units between two key points, drawn from the minimum to the maximum, both inclusive.</summary>
    public int MinKeyPointSpacing = 15;

    public int MaxKeyPointSpacing = 15;

    /// <summary>Units between two neighbouring track vertices.</summary>
    public float VertexSpacing = 1f;

    /// <summary>How far the stretch reaches, in units from its start.</summary>
    public float Length = 50f;

    /// <summary>Width of one mesh piece in units; a piece never holds more than <see cref="TerrainGenerator.MaxPieceVertices"/> top vertices.</summary>
    public float MeshPieceLength = 150f;

    /// <summary>Tilt of the whole stretch in degrees; positive climbs to the right.</summary>
    public float SlopeAngle;
}
