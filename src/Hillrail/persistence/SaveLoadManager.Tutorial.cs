namespace Hillrail.Persistence;

// Tutorial progress: the guided phases and the two automatic showings of the help viewer.
public static partial class SaveLoadManager
{
    private const string TutorialOpenedKey = "Tutorial_opened";
    private const string TutorialOpenedGarageKey = "Tutorial_opened_garage";

    /// <summary>Marks the tutorial phase as completed.</summary>
    public static void SaveTutorialPhase(int phase) => Store.SetInt(PhaseKey(phase), 1);

    /// <summary>The stored value of the phase; non-zero once it is completed.</summary>
    public static int GetTutorialPhase(int phase) => Store.GetInt(PhaseKey(phase));

    /// <summary>True once the help viewer has been shown automatically the first time.</summary>
    public static bool IsTutorialOpened() => IsOne(TutorialOpenedKey);

    public static void SetTutorialOpened() => Store.SetInt(TutorialOpenedKey, 1);

    /// <summary>True once the help viewer has been shown automatically the second time.</summary>
    public static bool IsTutorialOpenedGarage() => IsOne(TutorialOpenedGarageKey);

    public static void SetTutorialOpenedGarage() => Store.SetInt(TutorialOpenedGarageKey, 1);

    private static string PhaseKey(int phase) => Key("Phase_", phase, "_completed");
}
