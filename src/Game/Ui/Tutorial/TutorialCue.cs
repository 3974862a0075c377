using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Ui.Tutorial;

/// <summary>
/// What a level-tutorial highlight says and how its button is brought back within reach: its line, the action
/// whose keys press the button, and what opens (or clears away) the window the button needs, for when the back
/// key or a close button took that window away in the middle of the step.
/// </summary>
public sealed class TutorialCue : ScriptComponent
{
    public string lineKey = "";

    /// <summary>The line from the highlight's second showing on (empty keeps <see cref="lineKey"/>).</summary>
    public string againLineKey = "";

    /// <summary>How many steps have shown this highlight so far.</summary>
    public int timesShown;

    public string Line => timesShown > 1 && againLineKey.Length > 0 ? againLineKey : lineKey;

    /// <summary>The HUD action whose keys also press this button (empty for none).</summary>
    public string action = "";

    /// <summary>What the cut-out also leaves bright (what the step is about: the map, the hint's note), or null.</summary>
    public Platform.Ui.UiWidget? reveal;

    /// <summary>Brings the button on screen and in front; null when nothing can hide it.</summary>
    public Action? reach;
}
