/*
 * Turns the argument list into one LaunchOptions, or stops at the first unusable argument with a
 * CommandLineException whose message names the option or the rule broken. Parse walks the list
 * once; a switch sets a flag directly, while an option with a value has Value fetch the next
 * argument and a checker convert it or throw. Rules that span two options are tested after the
 * walk. No state is kept between calls, but the result also depends on the disk and the clock,
 * since the screenshot folder must exist and the clock offset is judged against the present time.
 */
using System.Globalization;
using Hillrail.Engine.Hosting;
using Microsoft.Xna.Framework;

namespace Hillrail.Startup;

/// <summary>Reads the game's command line.</summary>
public static class CommandLine
{
    // The smallest window the layouts are made for, as its short and long side.
    private const int ShortestSide = 360;
    /// <summary>
    /// A lower bound, not a cap: the longer side must be at least this, and may be larger.
    /// </summary>
    private const int LongestSide = 640;

    // The clock a --clock-offset may set: a year clear of each end of the calendar, so the game's own timers and
    // the absence it counts never leave it.
    private static readonly DateTime EarliestClock = new(2, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime LatestClock = new(9998, 12, 31, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The text printed for --help and after a bad argument.</summary>
    public const string Usage = """
        usage: hillrail [options]
          --data-dir DIR       persistent folder (settings.db, gameData.sav, analytics.jsonl, hillrail.log)
          --config FILE        JSON settings (update-check base URL, support address, links, ad length, fonts)
          --headless           no window; the game loop on a simulated clock at 60 frames per second
          --frames N           quit (saving as on quit) after N frames
          --screenshot FILE    save the last frame as PNG (window only; into a folder that exists)
          --window-size WxH    open the window at W by H pixels, e.g. 1280x720 (at least 360 by 640, either way up)
          --tap-rate R         simulate R taps per second
          --keys LIST          press keys at given frames, e.g. space@30,escape@90,f11@120-180 (space, enter,
                               escape, f11, alt+enter; a range holds the key)
          --clicks LIST        click window points at given frames, e.g. 270x900@60,500x40@90
          --clock-offset SPAN  shift the universal time the game sees, e.g. 2:00:00 or -1.00:00:00 (within the
                               years 2 to 9998)
          --summary            at exit, print one JSON line of the game state
          --uncapped           no fixed 60 fps step (profiling): the window draws as fast as it can, the
                               headless clock advances by the real time each frame took
          --autoplay           a scripted player: taps at --tap-rate and, after each trip, plays the next open
                               level and buys what adds the most gold per second per gold, pressing the buttons
                               a player presses (window and headless)
          --open-menu NAME     once the game has started, open a menu for a look: engineers or skills (by their
                               buttons), packs (opens an owned pack and turns its cards), skins (the last
                               vehicle's skins), store, daily or offers
          --help               show this text
        """;

    /// <summary>Parses the arguments; throws <see cref="CommandLineException"/> on anything it cannot use.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        // An index loop rather than a foreach, because Value moves i past the argument it takes.
        // Options may come in any order, and a repeated one overwrites its earlier value.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--headless": options.Headless = true; break;
                case "--summary": options.Summary = true; break;
                case "--autoplay": options.Autoplay = true; break;
                case "--uncapped": options.Uncapped = true; break;
                // Parsing goes on after this, so a bad argument later in the list still throws
                // even when help was asked for.
                case "--help" or "-h": options.Help = true; break;
                case "--data-dir": options.DataDir = NonEmpty(arg, Value(args, ref i)); break;
                case "--config": options.ConfigPath = NonEmpty(arg, Value(args, ref i)); break;
                case "--screenshot": options.ScreenshotPath = InExistingFolder(arg, NonEmpty(arg, Value(args, ref i))); break;
                case "--frames": options.Frames = PositiveInt(arg, Value(args, ref i)); break;
                case "--tap-rate": options.TapRate = Rate(arg, Value(args, ref i)); break;
                case "--clock-offset": options.ClockOffset = Span(arg, Value(args, ref i)); break;
                case "--window-size": options.WindowSize = Size(arg, Value(args, ref i)); break;
                case "--keys": options.Keys = Script(arg, Value(args, ref i), KeyScript.Parse); break;
                case "--clicks": options.Clicks = Script(arg, Value(args, ref i), ClickScript.Parse); break;
                case "--open-menu": options.OpenMenu = MenuName(arg, Value(args, ref i)); break;
                // Matching is exact and case-sensitive. A stray value ends here, and so does
                // "--frames=10", since a value must be an argument of its own.
                default: throw new CommandLineException($"unknown option '{arg}'");
            }
        }
        // Tested only after the loop, because either option may come first.
        if (options.Headless && options.ScreenshotPath is not null)
            throw new CommandLineException("--screenshot needs the window; it cannot be combined with --headless");
        return options;
    }

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        // i still points at the option here, so the message names the option that lacks its value.
        if (i + 1 >= args.Count)
            throw new CommandLineException($"{args[i]} needs a value");
        // The step forward reaches the caller through ref, so the loop's own i++ then lands on the
        // next option. The argument is taken even when it starts with a dash, which a negative
        // span such as -1.00:00:00 needs.
        return args[++i];
    }

    private static string MenuName(string option, string value) =>
        value is Autoplay.MenuOpener.Engineers or Autoplay.MenuOpener.Skills || ScreenShow.Screens.Contains(value)
            ? value
            : throw new CommandLineException($"{option} takes engineers, skills or one of {string.Join(", ", ScreenShow.Screens)}, not '{value}'");

    /// <summary>
    /// Spaces alone count as empty, but an accepted value is returned untrimmed.
    /// </summary>
    private static string NonEmpty(string option, string value) =>
        value.Trim().Length > 0 ? value : throw new CommandLineException($"{option} needs a non-empty value");

    private static int PositiveInt(string option, string value)
    {
        // NumberStyles.None admits digits only, so "+5", " 5" and "1,000" fail. A number too large
        // for an int fails the parse too and gets the same message.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0)
            return n;
        throw new CommandLineException($"{option} takes a whole number of frames above 0, not '{value}'");
    }

    private static double Rate(string option, string value)
    {
        // The Float style admits a decimal point and an exponent, so "1e2" gives 100, while "1,5"
        // is refused. It can also parse NaN and infinity, which IsFinite turns away. Both 0 and
        // 1000 are allowed.
        if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var r) && double.IsFinite(r) && r >= 0 && r <= 1000)
            return r;
        throw new CommandLineException($"{option} takes a number of taps per second from 0 to 1000, not '{value}'");
    }

    private static Point Size(string option, string value)
    {
        var parts = value.Split('x');
        // The sides are compared by length, not by position, so portrait and landscape pass alike:
        // 360x640 and 640x360 are accepted, while 500x600 fails because its longer side is under
        // 640.
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && Math.Min(w, h) >= ShortestSide && Math.Max(w, h) >= LongestSide)
            return new Point(w, h);
        throw new CommandLineException(
            $"{option} takes a size in pixels such as 1280x720, at least {ShortestSide}x{LongestSide} either way up, not '{value}'");
    }

    private static T Script<T>(string option, string value, Func<string, T> parse)
    {
        try
        {
            return parse(value);
        }
        catch (FormatException e)
        {
            // Rethrown as the exception type the other checks use, with the option's name put
            // before the parser's message. Only a FormatException is converted; another type would
            // pass through unchanged.
            throw new CommandLineException($"{option}: {e.Message}");
        }
    }

    private static TimeSpan Span(string option, string value)
    {
        // A bare whole number is read as days, so "2" means 48 hours, not two.
        if (!TimeSpan.TryParse(value, CultureInfo.InvariantCulture, out var span))
            throw new CommandLineException($"{option} takes a time span such as 2:00:00 or 1.12:00:00, not '{value}'");
        // Summed as decimal because a span near TimeSpan's limits would overflow a long and could
        // wrap round into the allowed range. Adding it to a DateTime would throw a different
        // exception before the check below could report it.
        var shifted = DateTime.UtcNow.Ticks + (decimal)span.Ticks;
        if (shifted < EarliestClock.Ticks || shifted > LatestClock.Ticks)
            throw new CommandLineException(
                $"{option} {value} moves the clock outside the years {EarliestClock.Year} to {LatestClock.Year}, the range the game keeps a year clear of each end of the calendar");
        return span;
    }

    // The file is made by the game, its folder never: a folder that is not there is a mistyped path.
    private static string InExistingFolder(string option, string value)
    {
        // The path is made full first, so a bare "shot.png" is checked against the current folder.
        // GetDirectoryName gives null for a root such as "/", which is refused as well. The caller
        // gets back the path as typed, not the full one.
        var folder = Path.GetDirectoryName(Path.GetFullPath(value));
        if (folder is not null && Directory.Exists(folder))
            return value;
        throw new CommandLineException($"{option}: the folder '{folder}' does not exist; the screenshot is written only into an existing folder");
    }
}
