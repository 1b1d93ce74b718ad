using System.Runtime.CompilerServices;

namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>
/// The committed save files: "reference.sav" is the rich sample as the runtime's own serializer writes it,
/// "writer.sav" the same sample as the game writes it, "reference-old.sav" a file of a world record without
/// its advertisement reward slots.
/// </summary>
public static class SaveFileFixtures
{
    public const string Reference = "reference.sav";
    public const string Writer = "writer.sav";
    public const string ReferenceOld = "reference-old.sav";

    public static byte[] Read(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Persistence", "SaveFile", "Fixtures", name));

    /// <summary>The fixture folder in the source tree, for regeneration.</summary>
    public static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "Fixtures");
}
