using DeadlockDrive.Game.Art.Sounds;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Flow;

/// <summary>
/// Puts a scene's mood on the music track as soon as its loop is ready. A mood already playing from the scene
/// before goes on without a restart (the menus share one).
/// </summary>
public sealed class MusicPlayer : ScriptComponent
{
    public string mood = MusicLoops.Menu;

    private bool playing;

    protected override void Update()
    {
        if (playing || !MusicLoops.TryClip(mood, out var clip)) return;
        AudioSystem.PlayMusic(clip);
        playing = true;
    }

    /// <summary>A player object for <paramref name="mood"/> in the scene being built.</summary>
    public static MusicPlayer Place(string mood)
    {
        var player = new SceneObject("Music").AddComponent<MusicPlayer>();
        player.mood = mood;
        return player;
    }
}
