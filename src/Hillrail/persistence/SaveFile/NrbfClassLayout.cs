namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// A class as the save file describes it: its full name, whether it belongs to the runtime's own library (the
/// generic lists) or to the game's, and its members in the order they are written.
/// </summary>
internal sealed class NrbfClassLayout(string name, bool isSystemClass, params NrbfMember[] members)
{
    public string Name { get; } = name;

    public bool IsSystemClass { get; } = isSystemClass;

    public IReadOnlyList<NrbfMember> Members { get; } = members;

    /// <summary>The member called <paramref name="memberName"/>, or null when the class has none.</summary>
    public NrbfMember? Find(string memberName)
    {
        foreach (var member in Members)
        {
            if (member.Name == memberName)
                return member;
        }
        return null;
    }
}
