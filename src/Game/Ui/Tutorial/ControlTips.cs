using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Tutorial;

/// <summary>
/// The control tips beside the settings: one row per control, its keys read from the binding table for the input
/// in use (keyboard, pad), or on the touch path what to touch, with the steering the chosen control mode gives.
/// </summary>
public sealed class ControlTips : ScriptComponent
{
    /// <summary>Per row: the action or axis whose keys it shows.</summary>
    public string[] actions = [];

    /// <summary>Per row: the line shown on the touch path instead of keys.</summary>
    public string[] touchKeys = [];

    /// <summary>Per row: the label that shows the keys.</summary>
    public UiLabel?[] keyLabels = [];

    /// <summary>Names the input the rows are for.</summary>
    public UiLabel? heading;

    /// <summary>The touch path's steering row reads this line when the touch bar is chosen.</summary>
    public string touchBarKey = "";

    /// <summary>The row whose touch line depends on the steering mode.</summary>
    public int steerRow = -1;

    private InputKind? shown;
    private bool shownTouchBar;
    private string shownLanguage = "";

    protected override void Update()
    {
        ActiveInput.Observe();
        var input = ActiveInput.Current;
        bool bar = GameController.isCarControlTouch;
        if (input == shown && bar == shownTouchBar && Localization.Language == shownLanguage) return;
        (shown, shownTouchBar, shownLanguage) = (input, bar, Localization.Language);
        if (heading is not null) heading.text = Localization.Get(HeadingKey(input));
        for (int i = 0; i < keyLabels.Length && i < actions.Length; i++)
        {
            if (keyLabels[i] is not { } label) continue;
            label.text = input == InputKind.Touch ? TouchLine(i, bar) : ActiveInput.KeysOf(actions[i], input);
        }
    }

    public static string HeadingKey(InputKind input) => input switch
    {
        InputKind.Pad => "Tutorial.Tips.Pad",
        InputKind.Touch => "Tutorial.Tips.Touch",
        _ => "Tutorial.Tips.Keyboard",
    };

    private string TouchLine(int row, bool bar)
    {
        var key = row == steerRow && bar && touchBarKey.Length > 0 ? touchBarKey : row < touchKeys.Length ? touchKeys[row] : "";
        return key.Length > 0 ? Localization.Get(key) : "";
    }
}
