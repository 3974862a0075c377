namespace DeadlockDrive.Platform.Ui;

/// <summary>How a root's virtual resolution maps onto the window.</summary>
public enum UiScaling
{
    /// <summary>The whole virtual rectangle fits; the spare room on a narrower or wider window grows the root
    /// (a 4:3 window gives 1280 x 960), so anchored widgets move out to the real corners.</summary>
    Fit,

    /// <summary>The virtual height always fills the window; the width follows the aspect (4:3 gives 960 x 720).</summary>
    FitHeight,
}
