using Hillrail.Core;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>Scatters the decoration rules' objects along the track, each rule from where it placed its last one.</summary>
public sealed class DecorationPlacer(IReadOnlyList<DecorationRule> rules, GameRandom random)
{
    private const int Varieties = 3;

    /// <summary>The placed objects, ordered by rule, then by x.</summary>
    public List<Decoration> Placed { get; } = [];

    /// <summary>Places every rule's objects over the track's vertices; objects beyond the last vertex are not placed.</summary>
    public void Place(IReadOnlyList<Vector2> track)
    {
        if (track.Count < 2)
            return;
        foreach (var rule in rules)
            PlaceRule(rule, track);
    }

    private void PlaceRule(DecorationRule rule, IReadOnlyList<Vector2> track)
    {
        var end = track[^1].X;
        var x = Math.Max(rule.LastPosition.X, track[0].X) + Between(rule.MinSpacing, rule.MaxSpacing);
        while (x < end)
        {
            var foot = new Vector2(x, TrackMath.HeightAt(track, x) - rule.Sink);
            Placed.Add(new Decoration(rule.Kind, foot, Between(rule.MinScale, rule.MaxScale), random.Range(0, Varieties)));
            rule.LastPosition = new Vector3(foot, 0f);
            x += Math.Max(Between(rule.MinSpacing, rule.MaxSpacing), 0.5f);
        }
    }

    private float Between(float min, float max) => min + random.NextFloat() * (max - min);
}
