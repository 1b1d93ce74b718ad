namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>A test that runs only when HILLRAIL_REGENERATE_FIXTURES is set: it rewrites the committed fixtures.</summary>
public sealed class RegenerateFixturesFactAttribute : FactAttribute
{
    public const string Variable = "HILLRAIL_REGENERATE_FIXTURES";

    public RegenerateFixturesFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)))
            Skip = $"Set {Variable} to rewrite the save-file fixtures.";
    }
}
