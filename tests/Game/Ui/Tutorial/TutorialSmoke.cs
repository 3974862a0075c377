using DeadlockDrive.Game.Core;

namespace DeadlockDrive.Tests.Game.Ui.Tutorial;

/// <summary>The smoke runs not about the tutorials start as a player who has seen both (as .ci/run seeds their files).</summary>
public static class TutorialSmoke
{
    public static void MarkTutorialsDone()
    {
        Records.FirstLoad.Write(1);
        Records.FirstLoadMain.Write(1);
    }
}
