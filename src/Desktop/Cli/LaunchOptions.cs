namespace DeadlockDrive.Desktop.Cli;

/// <summary>What the command line asked for. Defaults are a normal windowed start.</summary>
public sealed class LaunchOptions
{
    public const string DefaultScene = "StartGame";

    public string Scene { get; set; } = DefaultScene;

    /// <summary>True when --scene was given (no fallback to the showcase then).</summary>
    public bool SceneGiven { get; set; }

    /// <summary>Quit after this many frames (0: run until closed).</summary>
    public int Frames { get; set; }

    public string? ScreenshotPath { get; set; }

    public string? PrefsPath { get; set; }

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public bool Fullscreen { get; set; }

    public bool Touch { get; set; }

    public bool Headless { get; set; }

    public string? ScriptPath { get; set; }

    public bool DumpUi { get; set; }

    public bool Help { get; set; }

    /// <summary>Frame cap in frames per second (0: vsync only).</summary>
    public int FpsCap { get; set; }

    /// <summary>Number of meshes the showcase scatters.</summary>
    public int ShowcaseMeshes { get; set; } = 300;

    /// <summary>Zombies chasing a car in the Showcase (0: none, the widget panel instead).</summary>
    public int ShowcaseCrowd { get; set; }

    /// <summary>No sun shadow pass (slow software renderers).</summary>
    public bool NoShadows { get; set; }

    /// <summary>Measure this many frames and print the frame-time figures (0: off).</summary>
    public int BenchFrames { get; set; }

    /// <summary>Benchmark phases without waiting for the GL at each mark (the frame as a player gets it).</summary>
    public bool BenchNoSync { get; set; }

    /// <summary>The 3D scene's size in percent of the window, 0 automatic; null follows the saved setting.</summary>
    public int? RenderScale { get; set; }

    /// <summary>Benchmark reference for the interface: every still layer replaced by one full-screen textured quad.</summary>
    public bool BenchUiPlain { get; set; }

    /// <summary>Benchmark reference for the 3D pass: the same visible draws through one plain sun-lit shader.</summary>
    public bool Bench3dPlain { get; set; }
}
