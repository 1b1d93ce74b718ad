namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// One record of the save file, described once for the writer and the reader alike: its class name, its fields in
/// the order they are written with their kinds, how a blank one is made to read into, and what a record read back
/// must satisfy beyond its fields' own checks.
/// </summary>
/// <remarks>
/// A description is built field by field, each step giving a new description, so a finished one never changes.
/// </remarks>
internal sealed class SaveRecord<TRecord>
{
    private static readonly Func<TRecord, SaveFileReader, string?> NoCheck = (_, _) => null;

    private readonly Func<TRecord> blank;
    private readonly Func<TRecord, SaveFileReader, string?> check;
    private readonly SaveMember<TRecord>[] members;

    private SaveRecord(
        string name, bool byReference, Func<TRecord> blank, SaveMember<TRecord>[] members, Func<TRecord, SaveFileReader, string?> check)
    {
        Name = name;
        ByReference = byReference;
        this.blank = blank;
        this.members = members;
        this.check = check;
        Layout = new NrbfClassLayout(name, false, [.. members.Select(member => member.Member)]);
        ListLayout = SaveFileNames.ListOf(name);
    }

    /// <summary>The record's class name, as the game's tables name it.</summary>
    public string Name { get; }

    /// <summary>
    /// Whether the record is of class kind: written once on its own and referred to from where it stands, and a
    /// list's spare slots are nulls. A record of value kind is written where it stands; spare slots are blank records.
    /// </summary>
    public bool ByReference { get; }

    /// <summary>The record's class as the file describes it.</summary>
    public NrbfClassLayout Layout { get; }

    /// <summary>The runtime's list of these records as the file describes it.</summary>
    public NrbfClassLayout ListLayout { get; }

    public IReadOnlyList<SaveMember<TRecord>> Members => members;

    /// <summary>A record of class kind, made blank by <paramref name="blank"/>.</summary>
    public static SaveRecord<TRecord> Class(string name, Func<TRecord> blank) => new(name, true, blank, [], NoCheck);

    /// <summary>A record of value kind, blank as its default value.</summary>
    public static SaveRecord<TRecord> Value(string name) => new(name, false, () => default!, [], NoCheck);

    /// <summary>This record with one more field after the others.</summary>
    public SaveRecord<TRecord> Field<TValue>(
        string name, SaveKind<TValue> kind, Func<TRecord, TValue> get, SaveSetter<TRecord, TValue> set) =>
        new(Name, ByReference, blank, [.. members, new SaveField<TRecord, TValue>(name, kind, get, set)], check);

    /// <summary>This record with a check of the whole record read back: the reason it is refused, or null.</summary>
    public SaveRecord<TRecord> Checked(Func<TRecord, SaveFileReader, string?> refusal) =>
        new(Name, ByReference, blank, members, refusal);

    /// <summary>A blank record for the reader to fill in.</summary>
    public TRecord Blank() => blank();

    /// <summary>Why <paramref name="record"/>, read by <paramref name="reader"/>, is refused; null when it is not.</summary>
    public string? Refusal(TRecord record, SaveFileReader reader) => check(record, reader);
}
