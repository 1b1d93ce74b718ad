using Hillrail.Engine.Scenes;

namespace Hillrail.Engineers;

/// <summary>
/// The attention markers of the garage button and of new skills. The markers stand shown from the scene's start;
/// the game only ever hides them, so showing does nothing.
/// </summary>
public class GuidanceManager : Component
{
    public enum _GuidanceType
    {
        UNLOCKHOTBAR = 0,
        UNLOCKENGR = 1,
        OPENGARAGE = 2,
        EGREMPTYENGINE = 3,
        NEWSKILL = 4,
    }

    /// <summary>The one guidance manager, set when it is created.</summary>
    public static GuidanceManager? instance;

    public GameObject? Garage_marker, Garage_ENGR_MARKER, newskill_marker;

    public int _garagemarker_count;

    /// <summary>Does nothing: the markers are shown only by the scene's start.</summary>
    public void ShowGuidanceSys(_GuidanceType t)
    {
    }

    /// <summary>Hides the markers <paramref name="t"/> concerns.</summary>
    public void HideGuidanceSys(_GuidanceType t)
    {
        switch (t)
        {
            case _GuidanceType.UNLOCKENGR:
                _garagemarker_count--;
                HideGarageMarkerWhenDone();
                break;
            case _GuidanceType.OPENGARAGE:
                HideGarageMarkerWhenDone();
                break;
            case _GuidanceType.EGREMPTYENGINE:
                _garagemarker_count--;
                break;
            case _GuidanceType.NEWSKILL:
                newskill_marker?.SetActive(false);
                break;
        }
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void HideGarageMarkerWhenDone()
    {
        if (_garagemarker_count <= 0)
            Garage_ENGR_MARKER?.SetActive(false);
    }
}
