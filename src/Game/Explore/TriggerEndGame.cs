using DeadlockDrive.Game.Zombies;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// One of the closing run's two volumes: the one named "TriggerEndGame" is the finish line, any other name is the
/// start. Each works once per visit: it switches itself off when it has fired.
/// </summary>
public sealed class TriggerEndGame : ScriptComponent
{
    public const string EndName = "TriggerEndGame";

    public GameEnd? gameEnd;

    public bool IsEnd => SceneObject.Name == EndName;

    protected override void OnTriggerEnter(Collider other)
    {
        // Only the car counts, at the start as well as at the end: a zombie wandering into the start would
        // finish the chapter and start the player's clock while the player is somewhere else.
        if (gameEnd is null || !ZombieTags.IsPlayer(other)) return;
        if (IsEnd) gameEnd.GameSucess();
        else gameEnd.StartRun();
        SceneObject.SetActive(false);
    }
}
