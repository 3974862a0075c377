using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Puzzles.Panels;

/// <summary>
/// Says in words what a lamp's colour says, so colour is never the only cue: each frame the label shows the
/// text of the state whose colour the lamp has (a lock only ever sets the colour).
/// </summary>
public sealed class StateMark : ScriptComponent
{
    public UiSprite? lamp;
    public UiLabel? label;
    public Color[] colors = [];

    /// <summary>Text keys, one per colour.</summary>
    public string[] keys = [];

    protected override void LateUpdate()
    {
        if (lamp is null || label is null) return;
        for (int i = 0; i < colors.Length && i < keys.Length; i++)
        {
            if (colors[i] != lamp.color) continue;
            if (label.localizeKey != keys[i])
            {
                label.localizeKey = keys[i];
                label.text = Localization.Get(keys[i]);
            }

            return;
        }
    }
}
