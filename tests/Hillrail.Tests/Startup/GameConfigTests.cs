/*
 * Gives GameConfig.Load paths that exist but are no usable settings file, and expects the same
 * refusal for each, then checks that a byte order mark does no harm. Make turns a kind from the
 * test rows into a path, creating the file in the temporary folder when it is not a device.
 */
using System.Diagnostics;
using System.Text;
using Hillrail.Startup;
using Hillrail.Tests.Engine.Storage;

namespace Hillrail.Tests.Startup;

// The --config file is read only as a regular file of sensible size: a device or a pipe is refused unopened.
public sealed class GameConfigTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/null")]
    [InlineData("fifo")]
    [InlineData("empty")]
    [InlineData("huge")]
    public void AFileThatIsNotASettingsFile_IsRefusedAtOnce(string kind)
    {
        var path = Make(kind);

        var refused = Assert.Throws<CommandLineException>(() => GameConfig.Load(path));

        Assert.Contains("a settings file is a regular file", refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ASettingsFileWithAByteOrderMark_IsRead()
    {
        var path = folder.File("bom.json");
        // This encoding puts the three-byte UTF-8 mark ahead of the opening brace, where a strict
        // JSON reader would stumble.
        File.WriteAllText(path, "{ \"adLengthSeconds\": 7 }", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(7, GameConfig.Load(path).AdLengthSeconds);
    }

    private string Make(string kind)
    {
        if (kind.StartsWith('/'))
            return kind;
        var path = folder.File(kind);
        switch (kind)
        {
            case "fifo":
                // The pipe has to exist before Load sees the path, hence the wait. Nothing ever
                // writes to it, so a plain open for reading would block the test.
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            default:
                // The filler alone takes MaxFileBytes bytes, one for each letter, so the JSON
                // around it pushes the file over that size. The content is otherwise well formed
                // with a known key, which leaves the size as the reason for refusal.
                File.WriteAllText(path, "{ \"supportAddress\": \"" + new string('a', GameConfig.MaxFileBytes) + "\" }");
                break;
        }
        return path;
    }
}
