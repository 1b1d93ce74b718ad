namespace Hillrail.Talents;

/// <summary>A talent the workshop has announced but that does nothing yet: no effect and no texts of its own.</summary>
public sealed class TalentCarBulkUpgrade : TalentBase;
