using System.Collections.Concurrent;
using System.Diagnostics;
using FontStashSharp;

namespace Hillrail.Engine.Rendering;

/// <summary>The game's font in its two faces, rasterised on demand at any pixel size.</summary>
public sealed class FontLibrary : IDisposable
{
    // A font file larger than this is not one the game could draw with.
    private const long MaxFontBytes = 64L << 20;

    // What fontconfig answered for each pattern: the start checks and the window both load the fonts, and asking
    // again would start the helper program twice more before the first frame.
    private static readonly ConcurrentDictionary<string, string> Found = new();

    private readonly FontSystem regular;
    private readonly FontSystem bold;

    private FontLibrary(byte[] regularTtf, byte[] boldTtf)
    {
        regular = Make(regularTtf);
        bold = Make(boldTtf);
    }

    /// <summary>Loads the faces from the given files, or finds DejaVu Sans through fontconfig when a path is null.</summary>
    public static FontLibrary Load(string? regularPath, string? boldPath)
    {
        var r = regularPath ?? FindWithFontconfig("DejaVu Sans:style=Book");
        var b = boldPath ?? FindWithFontconfig("DejaVu Sans:style=Bold");
        return new FontLibrary(ReadFont(r), ReadFont(b));
    }

    /// <summary>The face for a style at a pixel size.</summary>
    public SpriteFontBase Get(FontStyle style, float pixelSize) =>
        (style == FontStyle.Bold ? bold : regular).GetFont(Math.Clamp(pixelSize, 4f, 400f));

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }

    private static FontSystem Make(byte[] ttf)
    {
        var system = new FontSystem(new FontSystemSettings { FontResolutionFactor = 1f, KernelWidth = 1, KernelHeight = 1 });
        system.AddFont(ttf);
        return system;
    }

    private static byte[] ReadFont(string path)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException($"The font file '{path}' does not exist. Install fonts-dejavu-core or set a font path in the configuration.", path);
        var info = new FileInfo(path);
        if (info.Length is < 12 or > MaxFontBytes)
            throw new InvalidDataException($"The font file '{path}' is not a font file (it has {info.Length} bytes). Set a TrueType or OpenType font in the configuration.");
        var bytes = File.ReadAllBytes(path);
        if (!IsFont(bytes))
            throw new InvalidDataException($"The font file '{path}' is not a TrueType or OpenType font. Set one in the configuration.");
        return bytes;
    }

    // The first four bytes of a TrueType, OpenType or font-collection file.
    private static bool IsFont(byte[] bytes) =>
        bytes.AsSpan(0, 4) is [0, 1, 0, 0] || bytes.AsSpan(0, 4).SequenceEqual("true"u8)
        || bytes.AsSpan(0, 4).SequenceEqual("OTTO"u8) || bytes.AsSpan(0, 4).SequenceEqual("ttcf"u8);

    private static string FindWithFontconfig(string pattern)
    {
        if (Found.TryGetValue(pattern, out var known) && File.Exists(known))
            return known;
        var file = AskFontconfig(pattern);
        Found[pattern] = file;
        return file;
    }

    private static string AskFontconfig(string pattern)
    {
        var info = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add("-f");
        info.ArgumentList.Add("%{file}");
        info.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(info) ?? throw new InvalidOperationException("fc-match did not start.");
            var file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(5000);
            if (file.Length > 0 && File.Exists(file))
                return file;
        }
        catch (System.ComponentModel.Win32Exception)
        {
        }
        throw new FileNotFoundException($"No font matching '{pattern}' was found with fc-match. Install fonts-dejavu-core (and fontconfig) or set a font path in the configuration.");
    }
}
