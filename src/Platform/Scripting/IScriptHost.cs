using System.Numerics;

namespace DeadlockDrive.Platform.Scripting;

/// <summary>What a script needs from the program running it.</summary>
public interface IScriptHost
{
    string? ActiveSceneName { get; }

    /// <summary>Centre of the clickable widget on the object named <paramref name="name"/>, in window pixels.</summary>
    bool TryFindWidget(string name, out Vector2 centre);

    /// <summary>World position of the active object with this name, or else of the first with this tag.</summary>
    bool TryFindObject(string nameOrTag, out Vector3 position);

    /// <summary>Saves the frame being drawn now as a PNG.</summary>
    void Screenshot(string path);

    /// <summary>Ends the program with <paramref name="code"/> after this frame.</summary>
    void Exit(int code, string? reason);
}
