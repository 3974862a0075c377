/*
 * Starts the game from the command line and turns each way of ending into an exit code. Main
 * parses and checks the options, registers the game's content, resolves the scene and script, then
 * opens the log and the preferences store before handing over to a headless runner or a window.
 * The order matters: the scene name is looked up among the registered scenes, and the store is set
 * before saved controls are loaded. ResolveScene and TryLoadScript print their own errors, so Main
 * only has to return the code.
 */
using DeadlockDrive.Desktop.Cli;
using DeadlockDrive.Desktop.Hosting;
using DeadlockDrive.Desktop.Showcase;
using DeadlockDrive.Game.Art.Sounds;
using DeadlockDrive.Game.Art.Sprites;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Scripting;

namespace DeadlockDrive.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLineParser.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"DeadlockDrive: {error}");
            Console.Error.WriteLine(CommandLineParser.Usage);
            return ExitCodes.BadCommandLine;
        }

        // Answered before the launch checks, so help is shown even when another option names a bad
        // file. It goes to standard output, while the usage after a parse error goes to standard
        // error.
        if (options.Help)
        {
            Console.WriteLine(CommandLineParser.Usage);
            return ExitCodes.Ok;
        }

        // The files named on the command line before anything is built: a bad one costs nothing.
        if (!LaunchChecks.Check(options, out var problem, out var code))
        {
            Console.Error.WriteLine($"DeadlockDrive: {problem}");
            return code;
        }

        // Compiles the game's code in the background while the menus are up, so no first sight in play waits for it.
        CodeWarmUp.Start([.. GameCode.Assemblies, typeof(Program).Assembly]);
        GameControls.Bind();
        GameSounds.RegisterAll();
        GameScenes.RegisterAll();
        ShowcaseScene.Register(options.ShowcaseMeshes, options.ShowcaseCrowd);
        CommonSprites.RegisterAll();
        GameUiSprites.RegisterAll();
        MapSprites.RegisterAll();
        ItemSprites.RegisterAll();
        PictureSprites.RegisterAll();
        // Has to follow the registrations above, or valid scene names would be refused as unknown.
        if (!ResolveScene(options)) return ExitCodes.BadCommandLine;

        List<ScriptStep>? steps = null;
        // Without a script path the loader is not called and steps stays null, which both hosts
        // are given as it is.
        if (options.ScriptPath is not null && !TryLoadScript(options.ScriptPath, out steps)) return ExitCodes.BadCommandLine;

        // Open the log first, so a save file moved aside is reported in it too.
        Log.OpenDefaultFile();
        FilePrefsStore store;
        try
        {
            store = new FilePrefsStore(options.PrefsPath);
        }
        catch (PrefsInUseException e)
        {
            // This return comes before the try block whose finally closes the log, so the log is
            // closed here.
            Console.Error.WriteLine($"DeadlockDrive: {e.Message} Close it first, or give this one another file with --prefs.");
            Log.CloseFile();
            return ExitCodes.AlreadyRunning;
        }

        Prefs.Store = store;
        GameControls.LoadSaved();
        try
        {
            // Run completes before the finally block starts, so the store and log stay open
            // throughout and are released even if it throws. The log closes last.
            return options.Headless ? new HeadlessRunner(options, steps).Run() : new WindowHost(options, steps).Run();
        }
        finally
        {
            store.Dispose();
            Log.CloseFile();
        }
    }

    /// <summary>An unknown scene name lists the registered ones, so a typo shows what was meant.</summary>
    internal static bool ResolveScene(LaunchOptions options)
    {
        if (SceneManager.IsRegistered(options.Scene)) return true;
        Console.Error.WriteLine($"DeadlockDrive: no scene named '{options.Scene}'. Registered scenes:");
        foreach (var name in SceneManager.RegisteredNames) Console.Error.WriteLine($"  {name}");
        return false;
    }

    private static bool TryLoadScript(string path, out List<ScriptStep>? steps)
    {
        steps = null;
        if (!LaunchChecks.TryReadScript(path, out var text, out var problem))
        {
            Console.Error.WriteLine($"DeadlockDrive: {problem}");
            return false;
        }

        try
        {
            // Assigned only once Parse has returned, so steps is still null on each path that
            // returns false.
            steps = ScriptParser.Parse(text);
            return true;
        }
        catch (ScriptParseException e)
        {
            Console.Error.WriteLine($"DeadlockDrive: script {path}: {e.Message}");
            return false;
        }
    }
}
