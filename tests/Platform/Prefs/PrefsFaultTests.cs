/*
 * Drives FilePrefsStore over real files in a temporary folder and checks what ends up on disk, in
 * the log and in the notices when loading or saving goes wrong. Most tests follow one path:
 * prepare a file, open a store, change values, dispose the store, then look at the file directly
 * or through a second store. Disposing is the last chance to write and also frees the file for the
 * next store, so a reopen has to come after the inner using block. FaultyFiles injects read and
 * write errors, while the permission and link tests use the real file system.
 */
using System.Text;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Prefs;

namespace DeadlockDrive.Tests.Platform;

/// <summary>The save under faults: wrong types, unreadable and read-only files, a full disk, two stores, a link.</summary>
public class PrefsFaultTests
{
    /// <summary>
    /// A sound save with two text keys. Tests that forbid writing compare the whole file with this
    /// string afterwards, so any rewrite that changes the text shows up.
    /// </summary>
    private const string Progress = "{\"ShopData\": \"12345,6\", \"LevelOpen\": \"1,1,0,0,0,0,0,\"}";

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so this runs before all of
    /// them. Notices are static, and leftovers from an earlier test would break the exact notice
    /// checks below.
    /// </summary>
    public PrefsFaultTests() => Notices.Reset();

    /// <summary>
    /// Each value is valid JSON but neither a string nor a plain 32-bit integer. 2147483648 is one
    /// above int.MaxValue and -2147483649 one below int.MinValue, so they must be dropped, not
    /// wrapped or clamped. 1e3 equals a whole number and is still refused for its form.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    [InlineData("null")]
    [InlineData("1.5")]
    [InlineData("1e3")]
    [InlineData("-0.0")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("[1, {\"x\": [null, \"y\"]}]")]
    [InlineData("2147483648")]
    [InlineData("-2147483649")]
    [InlineData("99999999999999999999999")]
    public void AWrongTypedValue_CostsOnlyItsOwnKey_AndTheOriginalIsKeptAside(string value)
    {
        // Declared first so that it is disposed last: using variables are released in reverse
        // order, and the folder must outlive the reopened store.
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        // The bad value sits between two good ones, so the reader has to skip it whole, nested
        // arrays included, and still find FirstLoad behind it.
        var original = Encoding.UTF8.GetBytes($"{{\"ShopData\": \"12345,6\", \"Settings.Fullscreen\": {value}, \"FirstLoad\": 1}}");
        File.WriteAllBytes(path, original);
        using var log = new LogCapture();

        using (var store = new FilePrefsStore(path))
        {
            Assert.Equal("12345,6", store.TryGetString("ShopData", out var shop) ? shop : null);
            Assert.True(store.TryGetInt("FirstLoad", out var first) && first == 1);
            Assert.False(store.HasKey("Settings.Fullscreen"));
            Assert.Equal(["Settings.Fullscreen"], store.DroppedKeys);
            // Dropping a key does not block saving, unlike an unreadable or read-only file, which
            // sets this reason.
            Assert.Null(store.NotSavedReason);
            Assert.NotNull(store.AsidePath);
            Assert.Equal(original, File.ReadAllBytes(store.AsidePath!));
        }

        var warning = Assert.Single(log.Warnings);
        Assert.Contains("Settings.Fullscreen", warning);
        // The cleaned file replaced the original without any change by the game.
        using var reopened = new FilePrefsStore(path);
        Assert.Empty(reopened.DroppedKeys);
        Assert.Null(reopened.AsidePath);
        // The snapshot comes back ordered by key: the file listed ShopData first, yet FirstLoad is
        // expected first.
        Assert.Equal(["FirstLoad", "ShopData"], reopened.Snapshot().Select(e => e.Key));
    }

    [Fact]
    public void DuplicateKeys_TheLastWins_AndAnUnusableLastValueDropsTheKey()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        // The last value of "a" is true, which cannot be used, so the key is dropped and the
        // earlier 1 is not brought back. "b" ends as "y".
        File.WriteAllText(path, "{\"a\": 1, \"b\": \"x\", \"a\": true, \"b\": \"y\"}");
        using var store = new FilePrefsStore(path);
        Assert.Equal(["a"], store.DroppedKeys);
        Assert.True(store.TryGetString("b", out var b) && b == "y");
    }

    public static TheoryData<string, Exception> ReadFaults => new()
    {
        { "permission denied", new UnauthorizedAccessException("Access to the path is denied.") },
        { "I/O error", new IOException("Input/output error") },
    };

    [Theory]
    [MemberData(nameof(ReadFaults))]
    public void AnUnreadableFile_IsLeftAlone_NeverWritten_AndSaidOnce(string what, Exception fault)
    {
        // The label only tells the theory rows apart in the test output; the discard keeps the
        // parameter in use.
        _ = what;
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        File.WriteAllText(path, Progress);
        // The fault comes from the injected file layer while the file itself stays readable, which
        // lets the test compare its content at the end.
        var files = new FaultyFiles { ReadFault = fault };
        using var log = new LogCapture();

        using (var store = new FilePrefsStore(path, files: files))
        {
            Assert.NotNull(store.NotSavedReason);
            Assert.Null(store.AsidePath);
            store.SetString("ShopData", "0,0");
            store.Flush();
            store.SetString("ShopData", "1,0");
            // A store that may not save does not report the change as pending, even for a value
            // set after the flush.
            Assert.False(store.HasUnsavedChanges);
        }

        Assert.Equal(Progress, File.ReadAllText(path));
        // No aside copy and no temporary file may appear. The lock file remains after the store is
        // closed, so it belongs in the expected list.
        Assert.Equal(["prefs.json", "prefs.json.lock"], Directory.GetFiles(dir.Path).Select(Path.GetFileName).Order());
        var warning = Assert.Single(log.Warnings);
        Assert.Contains("cannot be saved while the game runs", warning);
        // The notice carries the same text as the log line, and there is one of it despite two
        // changes, a flush and the dispose.
        Assert.Equal([warning], Notices.Current(DateTime.UtcNow));
    }

    /// <summary>
    /// Root ignores permission bits, so the read would succeed there and the case under test would
    /// not arise.
    /// </summary>
    [NotRootFact]
    public void AFileWithoutReadPermission_IsLeftAlone_AndNeverWritten()
    {
        if (OperatingSystem.IsWindows()) return;
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        File.WriteAllText(path, Progress);
        // Write-only on purpose: reading fails but the mode still permits writing, so an unchanged
        // file means the store held back by itself.
        File.SetUnixFileMode(path, UnixFileMode.UserWrite);
        try
        {
            using (var store = new FilePrefsStore(path))
            {
                Assert.NotNull(store.NotSavedReason);
                store.SetString("ShopData", "0,0");
            }

            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            Assert.Equal(Progress, File.ReadAllText(path));
        }
        finally
        {
            // Repeats the restore above for the case where an assertion throws first, so the file
            // does not keep its odd mode.
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    [Fact]
    public void AReadOnlyFile_IsLoaded_NeverWritten_AndStaysReadOnly()
    {
        if (OperatingSystem.IsWindows()) return;
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        File.WriteAllText(path, Progress);
        // This is mode 0440. The group bit makes it distinctive, so a file replaced under a
        // default mode would fail the mode check below.
        var mode = UnixFileMode.UserRead | UnixFileMode.GroupRead;
        File.SetUnixFileMode(path, mode);

        using (var store = new FilePrefsStore(path))
        {
            Assert.True(store.TryGetString("ShopData", out var shop) && shop == "12345,6");
            // The values are loaded and served as usual; only saving is refused, with a reason
            // that names the cause.
            Assert.Contains("read-only", store.NotSavedReason);
            store.SetString("ShopData", "0,0");
            store.Flush();
        }

        Assert.Equal(Progress, File.ReadAllText(path));
        Assert.Equal(mode, File.GetUnixFileMode(path));
        Assert.Single(Notices.Current(DateTime.UtcNow));
    }

    [Fact]
    public void AFailedWrite_IsTriedAgainOnQuit_AndTheChangeIsNotLost()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        var files = new FaultyFiles { WriteFault = FaultyFiles.DiskFull() };
        using var log = new LogCapture();

        // A back-off far longer than the test: only the quit can write.
        using (var store = new FilePrefsStore(path, files: files, retryDelay: TimeSpan.FromHours(1)))
        {
            store.SetString("CarData", "1,1,0,0");
            store.Flush();
            store.Flush();
            // Both flushes failed without throwing, and the change stays queued for the dispose.
            Assert.True(store.HasUnsavedChanges);
            Assert.Contains("No space left", store.LastWriteError);
            Assert.False(File.Exists(path));

            files.WriteFault = null; // space came back before the quit
        }

        using var reopened = new FilePrefsStore(path);
        Assert.True(reopened.TryGetString("CarData", out var cars) && cars == "1,1,0,0");
        // Said once for the run of failures, however many tries it took.
        Assert.Single(log.Warnings, w => w.Contains("cannot be saved"));
        // Every failed try must remove its own temporary file, or a full disk would collect them.
        Assert.Empty(Directory.GetFiles(dir.Path, "prefs.json.tmp-*"));
    }

    [Fact]
    public void AFailedWrite_IsRetriedInTheBackground_WithoutAnyNewChange()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        var files = new FaultyFiles { WriteFault = FaultyFiles.DiskFull() };
        using var store = new FilePrefsStore(path, TimeSpan.Zero, files, retryDelay: TimeSpan.FromMilliseconds(10));
        store.SetString("CarData", "1,1,0,0");
        // One change was made, so a third try can only come from the retry timer: the first write
        // plus at least two retries, 10 ms apart.
        WaitFor(() => files.WriteTries >= 3, "the failed write was not tried again");

        files.WriteFault = null;
        // The pending flag is the signal that the write is complete, so the file is read only
        // after it clears.
        WaitFor(() => !store.HasUnsavedChanges, "the retry never wrote the change");
        Assert.Contains("1,1,0,0", File.ReadAllText(path));
        Assert.Null(store.LastWriteError);
    }

    [Fact]
    public void AWriteThatFailsToTheEnd_IsReportedInTheLogOnQuit()
    {
        using var dir = new TempFolder();
        var files = new FaultyFiles { WriteFault = FaultyFiles.DiskFull() };
        using var log = new LogCapture();
        using (var store = new FilePrefsStore(dir.File("prefs.json"), files: files, retryDelay: TimeSpan.FromHours(1)))
        {
            // No flush and an hour-long retry delay: the fault is never lifted, so the attempt
            // made while disposing fails too and has to be logged.
            store.SetInt("gold", 7);
        }

        Assert.Contains(log.All, l => l.Contains("could not be saved") && l.Contains("No space left"));
    }

    [Fact]
    public void ASecondStoreOnTheSameFile_IsRefused_UntilTheFirstIsClosed()
    {
        using var dir = new TempFolder();
        var path = dir.File("prefs.json");
        using (var first = new FilePrefsStore(path))
        {
            first.SetString("CarData", "1,1,0,0");
            var e = Assert.Throws<PrefsInUseException>(() => new FilePrefsStore(path));
            Assert.Equal(first.FilePath, e.FilePath);
            // Through a link to the same file, too.
            var link = dir.File("link.json");
            // Nothing was flushed, so the target may not exist yet and the link may dangle. The
            // store must still see that both names lead to the same file.
            File.CreateSymbolicLink(link, path);
            Assert.Throws<PrefsInUseException>(() => new FilePrefsStore(link));
        }

        // Opening succeeds only if disposing the first store gave up its hold, and the value shows
        // that the dispose also saved.
        using var second = new FilePrefsStore(path);
        Assert.True(second.TryGetString("CarData", out var cars) && cars == "1,1,0,0");
    }

    [Fact]
    public void ALinkedSaveFile_IsWrittenThroughToItsTarget_AndStaysALink()
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("real"));
        var target = dir.File("real/prefs.json");
        File.WriteAllText(target, Progress);
        var link = dir.File("prefs.json");
        File.CreateSymbolicLink(link, target);

        using (var store = new FilePrefsStore(link))
        {
            // The store works on the resolved target. Replacing the file under the link's own name
            // would turn the link into a regular file.
            Assert.Equal(target, store.FilePath);
            store.SetString("ShopData", "600,3");
        }

        // LinkTarget is null for a regular file, so this fails if the link was overwritten.
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Contains("600,3", File.ReadAllText(target));
    }

    /// <summary>
    /// Polls every 5 ms for up to 10 seconds. The condition is tested before the deadline, so one
    /// that already holds returns at once, and a timeout fails the test with the given message.
    /// </summary>
    private static void WaitFor(Func<bool> condition, string failure)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, failure);
            Thread.Sleep(5);
        }
    }
}
