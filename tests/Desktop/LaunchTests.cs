/*
 * Calls the desktop program's Main inside the test process and checks its exit code and what it
 * writes to the error stream. Run swaps Console.Error for a buffer during the call and puts the
 * old writer back, so both tests lean on that process-wide state. The table of bad arguments uses
 * placeholders, which Fixtures maps to paths in a temporary folder and Fill replaces in the
 * arguments and in the expected message alike. The second test holds a preferences store open
 * itself, then starts the program on the same path.
 */
using System.Diagnostics;
using DeadlockDrive.Desktop;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Tests.Platform;

namespace DeadlockDrive.Tests.Desktop;

/// <summary>Bad command lines through the program's own entry: each gives an exit code and one clear first line, fast.</summary>
public class LaunchTests
{
    // {dir} a folder, {pngdir} a folder named like a picture, {file} a regular file, {fifo} a named pipe,
    // {big} a 2 MB file, {missing} nothing. Every row must fail before a window or a save is opened.
    [Theory]
    [InlineData(2, "DeadlockDrive: --prefs needs a value", "--prefs", "")]
    [InlineData(2, "DeadlockDrive: --script needs a value", "--script", "")]
    [InlineData(2, "DeadlockDrive: --screenshot needs a value", "--screenshot", "")]
    [InlineData(2, "DeadlockDrive: --prefs {fifo} is not a regular file", "--prefs", "{fifo}")]
    [InlineData(2, "DeadlockDrive: --prefs {dir} is a folder; give the preferences file inside it", "--prefs", "{dir}")]
    [InlineData(2, "DeadlockDrive: script {fifo} is not a regular file", "--script", "{fifo}")]
    [InlineData(2, "DeadlockDrive: script /dev/zero is not a regular file", "--script", "/dev/zero")]
    [InlineData(2, "DeadlockDrive: script {dir} is a folder, not a file", "--script", "{dir}")]
    [InlineData(2, "DeadlockDrive: script {missing} cannot be read: there is no such file", "--script", "{missing}")]
    [InlineData(2, "DeadlockDrive: script {big} is larger than 1024 KB", "--script", "{big}")]
    [InlineData(2, "DeadlockDrive: --width needs a whole number from 160 to 7680, not '100000'", "--width", "100000")]
    [InlineData(2, "DeadlockDrive: --height needs a whole number from 120 to 4320, not '100000'", "--height", "100000")]
    [InlineData(2, "DeadlockDrive: --showcase-crowd needs a whole number from 0 to 2000, not '100000'", "--showcase-crowd", "100000")]
    [InlineData(2, "DeadlockDrive: --showcase-meshes needs a whole number from 0 to 20000, not '1000000'", "--showcase-meshes", "1000000")]
    [InlineData(2, "DeadlockDrive: --bench-frames needs a whole number from 1 to 1000000, not '2147483647'", "--bench-frames", "2147483647")]
    [InlineData(2, "DeadlockDrive: --frames needs a whole number from 1 to 100000000, not '99999999999'", "--frames", "99999999999")]
    [InlineData(2, "DeadlockDrive: --fps-cap needs a whole number from 1 to 1000, not '5000'", "--fps-cap", "5000")]
    [InlineData(5, "DeadlockDrive: screenshot {dir} cannot be written: only .png is saved", "--screenshot", "{dir}")]
    [InlineData(5, "DeadlockDrive: screenshot {pngdir} cannot be written: it is a folder", "--screenshot", "{pngdir}")]
    [InlineData(5, "DeadlockDrive: screenshot {file}/shot.png cannot be written: {file} is not a folder", "--screenshot", "{file}/shot.png")]
    [InlineData(5, "DeadlockDrive: screenshot {dir}/shot.jpg cannot be written: only .png is saved", "--screenshot", "{dir}/shot.jpg")]
    [InlineData(2, "DeadlockDrive: no scene named 'Nowhere'. Registered scenes:", "--headless", "--scene", "Nowhere")]
    public void ABadCommandLine_GivesItsExitCode_AndOneClearFirstLine(int code, string firstLine, params string[] args)
    {
        // The rows need mkfifo and /dev/zero, so on other systems the test passes without checking
        // anything.
        if (!OperatingSystem.IsLinux()) return;
        using var dir = new TempFolder();
        var places = Fixtures(dir);
        // The braces are part of the key, so {dir} does not match inside {pngdir} and the order of
        // replacement does not matter. A placeholder may also be a piece of a longer argument, as
        // in {file}/shot.png.
        string Fill(string s) => places.Aggregate(s, (t, p) => t.Replace(p.Key, p.Value));

        var (exit, err) = Run(args.Select(Fill).ToArray());

        // More lines may follow the first, as with the list of registered scenes, so the rest of
        // the text is left out of this comparison.
        Assert.Equal(Fill(firstLine), err.Split('\n')[0].TrimEnd('\r'));
        Assert.Equal(code, exit);
        // A .NET stack trace starts its frames with this text, so finding it would mean an
        // exception was printed raw.
        Assert.DoesNotContain("   at ", err);
    }

    [Fact]
    public void ASecondCopyOnTheSameSave_SaysSoInOneLine_AndExitsWithItsOwnCode()
    {
        using var dir = new TempFolder();
        var prefs = dir.File("prefs.json");
        var oldFolder = DataPaths.DataFolder;
        DataPaths.DataFolder = dir.Path; // the log of the refused copy lands here, not in the user's folder
        try
        {
            // This store stays open until the try block ends, so the program meets a save that is
            // already in use. It is disposed before the finally block runs and before the folder
            // is removed.
            using var first = new FilePrefsStore(prefs);
            var (exit, err) = Run(["--headless", "--frames", "1", "--prefs", prefs]);
            Assert.Equal(4, exit);
            Assert.StartsWith($"DeadlockDrive: The game is already running with the save {prefs}.", err);
            Assert.Single(err.Trim().Split('\n'));
        }
        finally
        {
            DataPaths.DataFolder = oldFolder;
        }
    }

    private static Dictionary<string, string> Fixtures(TempFolder dir)
    {
        Directory.CreateDirectory(dir.File("folder"));
        Directory.CreateDirectory(dir.File("shots.png"));
        File.WriteAllText(dir.File("file"), "x");
        // 2 << 20 is 2,097,152 bytes, twice the 1024 KB limit named in the expected message.
        File.WriteAllBytes(dir.File("big.script"), new byte[2 << 20]);
        // .NET has no call of its own for making a named pipe, hence the external command. Waiting
        // for it makes sure the pipe exists before a row uses its path.
        using (var mk = Process.Start("mkfifo", dir.File("fifo"))) mk.WaitForExit();
        // The path for {missing} is handed out but nothing is created there, which is what its row
        // relies on.
        return new()
        {
            ["{pngdir}"] = dir.File("shots.png"),
            ["{dir}"] = dir.File("folder"),
            ["{file}"] = dir.File("file"),
            ["{fifo}"] = dir.File("fifo"),
            ["{big}"] = dir.File("big.script"),
            ["{missing}"] = dir.File("missing.script"),
        };
    }

    private static (int Exit, string Err) Run(string[] args)
    {
        var oldErr = Console.Error;
        var err = new StringWriter();
        Console.SetError(err);
        try
        {
            // The tuple is evaluated from left to right, so the buffer is read after Main has
            // returned and holds all it wrote.
            return (Program.Main(args), err.ToString());
        }
        finally
        {
            Console.SetError(oldErr);
        }
    }
}
