using System.Runtime.CompilerServices;

namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>
/// The committed save files, all of the rich sample. Files of earlier builds of the game, whose class names stand
/// in the namespace "Hillrail.Persistence.": "reference.sav" as the runtime's own serializer writes it,
/// "reference-old.sav" the same of a world record without its advertisement reward slots, and "writer.sav" as the
/// game itself wrote it then, which no build writes any more and is never regenerated. Files of today's names:
/// "writer-bare.sav" as the game writes it, and "other-build.sav" as the runtime's serializer writes it in another
/// build's library.
/// </summary>
public static class SaveFileFixtures
{
    public const string Reference = "reference.sav";
    public const string EarlierWriter = "writer.sav";
    public const string ReferenceOld = "reference-old.sav";
    public const string Writer = "writer-bare.sav";
    public const string OtherBuild = "other-build.sav";

    /// <summary>The library record's text in <see cref="OtherBuild"/>.</summary>
    public const string OtherBuildLibrary = "Hillrail.Phone, Version=2.7.0.0, Culture=neutral, PublicKeyToken=null";

    public static byte[] Read(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Persistence", "SaveFile", "Fixtures", name));

    /// <summary>The fixture folder in the source tree, for regeneration.</summary>
    public static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "Fixtures");
}
