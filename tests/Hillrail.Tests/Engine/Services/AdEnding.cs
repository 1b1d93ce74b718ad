namespace Hillrail.Tests.Engine.Services;

/// <summary>Ways an advertisement show can end in a test.</summary>
public enum AdEnding
{
    RunToEnd,
    SkipPressed,
    TornDown,
}
