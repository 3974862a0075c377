using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Ui;

/// <summary>
/// Rolls the credits up the screen while their window shows; once the last line has gone by the window closes by
/// itself and the start menu takes over.
/// </summary>
public sealed class EndCredits : ScriptComponent
{
    /// <summary>The column of lines that moves.</summary>
    public Transform? roll;

    /// <summary>Virtual units a second.</summary>
    public float speed = 60f;

    /// <summary>Where the column starts (below the screen) and how far it travels before the window closes.</summary>
    public float startY = -520f;

    public float travel = 1240f;

    public UIManager_Start? ui;

    private float moved;

    protected override void OnEnable()
    {
        moved = 0f;
        Place();
    }

    protected override void Update()
    {
        if (moved >= travel) return;
        moved = MathF.Min(travel, moved + speed * Time.DeltaTime);
        Place();
        if (moved >= travel) ui?.HideCredits();
    }

    private void Place()
    {
        if (roll is not null) roll.LocalPosition = new Vector3(0f, startY + moved, 0f);
    }
}
