/*
 * Runs the shared key-value store contract against the SQLite store and adds tests of the file
 * itself: its table, column types, journal mode and the handling of files it can't use. The base
 * class gets its stores through OpenStore and CloseStore, while Execute and Query reach the same
 * file over their own connections. Tests that need a prepared file write it before they first read
 * Store, because opening is what inspects the file.
 */
using Hillrail.Engine.Storage;
using Hillrail.Engine.Timing;
using Microsoft.Data.Sqlite;

namespace Hillrail.Tests.Engine.Storage;

public sealed class SqliteKeyValueStoreTests : KeyValueStoreContractTests
{
    /// <summary>
    /// The digits are the time held by Clock, as year, month, day, hour, minute and second; the two
    /// must be changed together.
    /// </summary>
    private const string DamagedName = "settings.db.damaged-20260102030405";

    /// <summary>
    /// The value column has no declared type, so SQLite keeps integers, reals and texts as they
    /// were given. This text is also compared with the one SQLite saved when the store made its
    /// table, so even a change of spacing here fails a test.
    /// </summary>
    private const string PrefsTableSql =
        "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value NOT NULL)";

    private static readonly ManualClock Clock = new(new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc));

    private readonly TempFolder folder = new();

    private string DbPath => folder.File("settings.db");

    [Fact]
    public void Open_NewFile_HasExactlyThePrefsTable_InWalMode()
    {
        Store.SetInt("coins", 1);
        Reopen();
        // The filter hides the index SQLite makes by itself for a text primary key, whose name
        // starts with "sqlite_".
        var tables = Query(DbPath, "SELECT type, name, sql FROM sqlite_master WHERE name NOT LIKE 'sqlite_%'");
        var table = Assert.Single(tables);
        Assert.Equal(["table", "prefs", PrefsTableSql], table);
        // WAL mode is recorded in the file, so a fresh connection reports it too.
        Assert.Equal("wal", Query(DbPath, "PRAGMA journal_mode")[0][0]);
        Assert.False(((KeyValueStore)Store).RecoveredFromDamage);
    }

    [Fact]
    public void Set_WritesKindAndValueColumnsWithTheirSqliteTypes()
    {
        Store.SetInt("i", -3);
        Store.SetFloat("f", 0.1f);
        Store.SetString("s", "x");
        ((KeyValueStore)Store).Commit();
        var rows = Query(DbPath, "SELECT key, kind, typeof(value), value FROM prefs ORDER BY key");
        // Kind is 0 for int, 1 for float and 2 for string. SQLite gives integers back as long and
        // reals as double, hence -3L and 0.1f widened to double, which is not the same number as
        // 0.1.
        Assert.Equal(
            [["f", 1L, "real", (double)0.1f], ["i", 0L, "integer", -3L], ["s", 2L, "text", "x"]],
            rows);
    }

    [Fact]
    public void Open_RowsWrittenByAnotherTool_AreRead_AndRowsNotMatchingTheirKindReadAsMissing()
    {
        Execute(DbPath, PrefsTableSql);
        Execute(DbPath,
            "INSERT INTO prefs VALUES ('level', 0, 12), ('speed', 1, 2.5), ('name', 2, 'Ada'), "
            + "('big', 0, 9999999999), ('textInt', 0, 'twelve'), ('oddKind', 7, 1)");
        Assert.Equal(12, Store.GetInt("level"));
        Assert.Equal(2.5f, Store.GetFloat("speed"));
        Assert.Equal("Ada", Store.GetString("name"));
        // 9999999999 is too large for an int, 'twelve' is text under the int kind, and 7 is no
        // known kind. Such rows count as absent, and the file isn't treated as damaged because of
        // them.
        Assert.All(["big", "textInt", "oddKind"], key => Assert.False(Store.HasKey(key)));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("zeros")]
    [InlineData("brokenSchemaPage")]
    public void Open_FileThatIsNotASoundDatabase_IsMovedAsideForANewOne(string damage)
    {
        File.WriteAllBytes(DbPath, DamagedBytes(damage));
        AssertMovedAsideAndReplaced();
    }

    /// <summary>
    /// All of these are sound databases whose table differs from the expected one: missing or extra
    /// columns, a typed value, a nullable kind, no primary key, or a default. Even a small
    /// difference sends the whole file aside.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE prefs (key TEXT, value TEXT)")]
    [InlineData("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value TEXT NOT NULL)")]
    [InlineData("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER, value NOT NULL)")]
    [InlineData("CREATE TABLE prefs (key TEXT NOT NULL, kind INTEGER NOT NULL, value NOT NULL)")]
    [InlineData("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value NOT NULL, extra)")]
    [InlineData("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL DEFAULT 0, value NOT NULL)")]
    public void Open_PrefsTableOfAnotherShape_IsMovedAsideForANewOne(string createSql)
    {
        Execute(DbPath, createSql);
        AssertMovedAsideAndReplaced();
    }

    public override void Dispose()
    {
        base.Dispose();
        // The folder goes last, as the store's file lies in it.
        folder.Dispose();
    }

    protected override IKeyValueStore OpenStore() => KeyValueStore.Open(DbPath, Clock);

    /// <summary>
    /// The cast is needed because IKeyValueStore has no Dispose.
    /// </summary>
    protected override void CloseStore(IKeyValueStore closing) => ((KeyValueStore)closing).Dispose();

    private void AssertMovedAsideAndReplaced()
    {
        // Read before Store is touched, since opening moves the file away. The moved copy must
        // match it byte for byte, so nothing of the player's data is altered.
        var original = File.ReadAllBytes(DbPath);

        var store = (KeyValueStore)Store;

        Assert.True(store.RecoveredFromDamage);
        Assert.Equal(folder.File(DamagedName), store.DamagedFilePath);
        Assert.Equal(original, File.ReadAllBytes(folder.File(DamagedName)));
        Assert.False(store.HasKey("anything"));
        store.SetInt("coins", 5);
        // Reopening proves that the replacement is itself a sound file: no damage is reported the
        // second time and the coins are still there.
        Reopen();
        Assert.False(((KeyValueStore)Store).RecoveredFromDamage);
        Assert.Equal(5, Store.GetInt("coins"));
    }

    private byte[] DamagedBytes(string damage)
    {
        switch (damage)
        {
            case "text":
                return "this is not a database, just some text"u8.ToArray();
            case "zeros":
                return new byte[8192];
            default:
                // This case needs a real database first. Bytes 100 to 299 are then overwritten
                // while the header stays whole, so the file still passes for SQLite until its
                // schema is read.
                Execute(DbPath, PrefsTableSql);
                Execute(DbPath, "INSERT INTO prefs VALUES ('coins', 0, 1)");
                var bytes = File.ReadAllBytes(DbPath);
                // Past the 100-byte file header, page 1 holds the schema; scribbling over it breaks the table list.
                Array.Fill(bytes, (byte)0x5A, 100, 200);
                return bytes;
        }
    }

    private static void Execute(string path, string sql)
    {
        using var connection = Connect(path);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static List<object[]> Query(string path, string sql)
    {
        using var connection = Connect(path);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<object[]>();
        while (reader.Read())
        {
            // A new array for each row, as GetValues fills the one it is given and the rows are
            // kept in the list.
            var row = new object[reader.FieldCount];
            reader.GetValues(row);
            rows.Add(row);
        }
        return rows;
    }

    private static SqliteConnection Connect(string path)
    {
        // Without pooling, disposing the connection closes the file, so the store can move it and
        // the folder can be deleted. The builder quotes the path where needed.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
