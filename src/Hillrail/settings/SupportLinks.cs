namespace Hillrail.Settings;

/// <summary>The outside addresses the general page opens: the support e-mail, the store page, the maker's page and the social page.</summary>
public sealed record SupportLinks(string SupportAddress, string StoreUrl, string DeveloperUrl, string SocialUrl)
{
    /// <summary>The addresses of this run, set from the configuration at start.</summary>
    public static SupportLinks Current { get; set; } = new("support@hillrail.invalid", "", "", "");
}
