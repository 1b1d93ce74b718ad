using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>The engineer's head in an engine's cab window, drawn just in front of the body it rides in.</summary>
public sealed class CabEngineer : Component, IWorldDrawable
{
    /// <summary>The head's side in world units.</summary>
    public const float Side = 0.42f;

    /// <summary>The engineer drawn.</summary>
    public int EngineerID { get; set; }

    /// <summary>Just in front of the vehicle bodies.</summary>
    public float SortKey => 5.01f;

    public void Draw(IPainter painter)
    {
        var m = Transform.LocalToWorld;
        var across = Vector2.TransformNormal(new Vector2(Side, 0f), m);
        var down = Vector2.TransformNormal(new Vector2(0f, -Side), m);
        var origin = Transform.TransformPoint(new Vector2(-Side / 2f, Side / 2f));
        EngineerPainter.Head(painter, new PaintFrame(origin, across, down), EngineerLooks.For(EngineerID));
    }

    /// <summary>
    /// Seats engineer <paramref name="engineerID"/> in the cab of an engine of <paramref name="tier"/> wearing
    /// <paramref name="body"/>, or empties the cab for none; returns the figure's object.
    /// </summary>
    public static GameObject Seat(Component body, int tier, int? engineerID, GameObject? figure)
    {
        figure ??= body.Scene.CreateGameObject("Engineer", EnginePainter.CabWindowCentre(tier), body.Transform);
        var cab = figure.GetComponent<CabEngineer>() ?? figure.AddComponent<CabEngineer>();
        cab.EngineerID = engineerID ?? 0;
        figure.Transform.LocalPosition = EnginePainter.CabWindowCentre(tier);
        figure.SetActive(engineerID is not null);
        return figure;
    }
}
