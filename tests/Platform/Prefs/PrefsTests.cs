/*
 * Checks prefs in ordinary use, first the static Prefs class over a memory store, then
 * FilePrefsStore with JSON files in a temporary folder. The file tests usually write through one
 * store, dispose it to force the save, and open a second on the same path, so the compared values
 * come from disk and not from memory. Others feed in damaged content, time the background save,
 * block the folder or look at the default data path. Prefs.Store and the environment variable are
 * shared by the whole process, so the tests that change them restore them in a finally block.
 */
using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Tests.Platform;

public class PrefsTests
{
    [Fact]
    public void MissingValues_ReadAsEmptyAndZero_AndTextAndIntegerKeysDoNotMix()
    {
        var old = Prefs.Store;
        Prefs.Store = new MemoryPrefsStore();
        try
        {
            Assert.Equal("", Prefs.GetString("LevelOpen"));
            Assert.Equal(0, Prefs.GetInt("CarControl"));
            Assert.False(Prefs.HasKey("LevelOpen"));

            Prefs.SetString("ShopData", "500,0");
            Prefs.SetInt("FirstLoad", 1);
            Assert.Equal("500,0", Prefs.GetString("ShopData"));
            Assert.Equal(1, Prefs.GetInt("FirstLoad"));
            // A key holds one type at a time. Reading the text "500,0" as an integer gives the
            // default 0, not 500.
            Assert.Equal(0, Prefs.GetInt("ShopData"));
            Assert.Equal("", Prefs.GetString("FirstLoad"));

            // Setting an integer replaces the text under the same name, so the text read that
            // follows gives the empty default.
            Prefs.SetInt("ShopData", 7);
            Assert.Equal("", Prefs.GetString("ShopData"));
            Prefs.DeleteKey("ShopData");
            Assert.False(Prefs.HasKey("ShopData"));
            Assert.True(Prefs.HasKey("FirstLoad"));
        }
        finally
        {
            Prefs.Store = old;
        }
    }

    /// <summary>
    /// Each text serves as key and as value, so the empty one also tests an empty key. Lone
    /// surrogates have no valid UTF-8 form, so they survive only if the file holds them as escapes.
    /// </summary>
    public static TheoryData<string> Texts => new()
    {
        "",
        "0,0,0,0,0,0,0,",
        "他们在哪里？ ☃ 😀 é",
        "quote \" backslash \\ slash / braces {}:,",
        "line\nbreak\r\ntab\t and \u0001\u001f control",
        "lone \uD800 high and \uDC00 low surrogates, \u2028\u2029\uFEFF",
        new string('x', 100_000),
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void AnyText_RoundTripsThroughTheFile(string text)
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        using (var store = new FilePrefsStore(path))
        {
            store.SetString(text, text);
            // A second entry shows that the quoting of the first did not spill over into what
            // follows it.
            store.SetString("after", "tail");
        }

        using var reopened = new FilePrefsStore(path);
        Assert.Null(reopened.AsidePath);
        Assert.True(reopened.TryGetString(text, out var back));
        Assert.Equal(text, back);
        Assert.True(reopened.TryGetString("after", out var tail));
        Assert.Equal("tail", tail);
    }

    [Fact]
    public void Integers_RoundTripThroughTheFile_IncludingTheExtremes()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        using (var store = new FilePrefsStore(path))
        {
            // The magnitude of int.MinValue, 2147483648, does not fit an int, so reading the
            // digits first and negating afterwards would overflow.
            store.SetInt("min", int.MinValue);
            store.SetInt("max", int.MaxValue);
            store.SetInt("zero", 0);
            store.SetString("text", "12");
        }

        using var reopened = new FilePrefsStore(path);
        Assert.True(reopened.TryGetInt("min", out var min) && min == int.MinValue);
        Assert.True(reopened.TryGetInt("max", out var max) && max == int.MaxValue);
        Assert.True(reopened.TryGetInt("zero", out var zero) && zero == 0);
        // The text "12" looks like a number but has to keep its type through the file.
        Assert.False(reopened.TryGetInt("text", out _));
    }

    /// <summary>
    /// Content that is rejected as a whole, unlike a sound object with one unusable value. The 100
    /// nested arrays are balanced, so it is their depth that fails. 0xC3 must be followed by a
    /// continuation byte, which 0x28 is not, so that row is invalid UTF-8.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles => new()
    {
        Bytes(""),
        Bytes("{\"LevelOpen\": \"1,0,0,"),
        Bytes("{\"LevelOpen\": \"1,0,0,\", \"ShopData\""),
        Bytes("not json at all"),
        Bytes("{\"a\": [1, 2}"),
        Bytes("{\"a\": 1.}"),
        Bytes("{\"a\": -}"),
        Bytes("{\"a\": tru}"),
        Bytes("[\"a\", 1]"),
        Bytes("{\"a\": " + new string('[', 100) + new string(']', 100) + "}"),
        Bytes("{\"a\": \"b\"} trailing"),
        new byte[] { (byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}' },
        new byte[4096],
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFile_IsMovedAside_AndTheGameStartsFromDefaults_WithOneLogLine(byte[] content)
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        File.WriteAllBytes(path, content);
        using var log = new LogCapture();

        using (var store = new FilePrefsStore(path))
        {
            Assert.False(store.HasKey("LevelOpen"));
            // Nothing is salvaged: the third row holds a complete LevelOpen entry before the cut,
            // and even that is not kept.
            Assert.Empty(store.Snapshot());
            Assert.NotNull(store.AsidePath);
            Assert.StartsWith(path + ".bad-", store.AsidePath);
            Assert.Equal(content, File.ReadAllBytes(store.AsidePath!));
            // Saving still works after the move, because the damaged file no longer occupies the
            // path.
            store.SetString("LevelOpen", "0,0,0,0,0,0,0,");
        }

        var warning = Assert.Single(log.Warnings);
        Assert.Contains(path, warning);
        using var reopened = new FilePrefsStore(path);
        Assert.Null(reopened.AsidePath);
        Assert.True(reopened.TryGetString("LevelOpen", out var v) && v == "0,0,0,0,0,0,0,");
    }

    [Fact]
    public void Changes_ReachTheDiskWithinAboutASecond_WithoutFlush_AndAreCoalesced()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        using var store = new FilePrefsStore(path);
        for (int i = 0; i <= 1000; i++) store.SetInt("gold", i);

        var deadline = DateTime.UtcNow.AddSeconds(5);
        // The existence check comes first because reading a missing file throws. Only the last
        // value can match "1000", since 0 to 999 have at most three digits.
        while (!File.Exists(path) || !File.ReadAllText(path).Contains("1000"))
        {
            Assert.True(DateTime.UtcNow < deadline, "the last change never reached the disk");
            Thread.Sleep(20);
        }

        // One write for the first change, at most one more for the thousand that followed it.
        Assert.InRange(store.WriteCount, 1, 3);
    }

    [Fact]
    public void UnwritableFolder_LogsOneLine_AndTheGameCarriesOn()
    {
        using var dir = new TempFolder();
        // A regular file where a folder is needed makes creating the path fail even for root,
        // which permission bits would not.
        var blocker = dir.File("not-a-folder");
        File.WriteAllText(blocker, "x");
        var path = Path.Combine(blocker, "prefs.json");
        using var log = new LogCapture();

        using (var store = new FilePrefsStore(path))
        {
            store.SetInt("a", 1);
            store.Flush();
            store.SetInt("a", 2);
            store.Flush();
            Assert.True(store.TryGetInt("a", out var a) && a == 2);
        }

        // Two flushes and the dispose all fail, yet they share one warning.
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void DataPaths_FollowXdgDataHome_AndFallBackToTheHomeFolder()
    {
        var old = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/data/home");
            Assert.Equal("/data/home/deadlock-drive", DataPaths.DefaultDataFolder());
            // A relative path is ignored as if the variable were unset, and the fallback is
            // compared on Linux only.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/ignored");
            var fallback = DataPaths.DefaultDataFolder();
            if (OperatingSystem.IsLinux())
            {
                var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
                Assert.Equal(Path.Combine(home, ".local", "share", "deadlock-drive"), fallback);
            }
        }
        finally
        {
            // The old value may be null, which removes the variable again.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", old);
        }
    }

    private static byte[] Bytes(string s) => System.Text.Encoding.UTF8.GetBytes(s);
}
