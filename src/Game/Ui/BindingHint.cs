using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// A label whose text names keys: its line from the text table, with each "{Action}" filled from the binding
/// table for the device in use. Redrawn when a binding, the language or the device changes.
/// </summary>
public sealed class BindingHint : ScriptComponent
{
    public UiLabel? label;
    public string key = "";

    private int version = -1;
    private string language = "";
    private bool pad;

    protected override void Update()
    {
        if (label is null) return;
        if (version == GameControls.Version && language == Localization.Language && pad == Prompts.Pad) return;
        version = GameControls.Version;
        language = Localization.Language;
        pad = Prompts.Pad;
        label.localizeKey = "";
        label.text = Prompts.Fill(Localization.Get(key));
    }
}
