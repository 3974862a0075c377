using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>The "Owned" word of a shop card: shown once the shop has taken the card's buy button away.</summary>
public sealed class OwnedMark : ScriptComponent
{
    public SceneObject? buyButton;

    private UiLabel? label;

    protected override void Awake() => label = GetComponent<UiLabel>();

    protected override void LateUpdate()
    {
        if (label is not null) label.Enabled = buyButton is null || !buyButton.ActiveSelf;
    }
}
