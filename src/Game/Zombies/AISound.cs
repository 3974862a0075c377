/*
 * Adds up frame time while the game is in play and, at each full interval, tries the audio source
 * that Start looked up.
 */
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;

namespace DeadlockDrive.Game.Zombies;

/// <summary>Repeats the zombie's own groan every <see cref="space"/> seconds of play, never over itself.</summary>
public sealed class AISound : ScriptComponent
{
    public float space = 3f;
    public float timer;
    public AudioSource? audioSource;

    protected override void Start() => audioSource = GetComponent<AudioSource>();

    protected override void Update()
    {
        if (GameController.gameStatus != GameStatus.Play) return;
        if (timer < space) timer += Time.DeltaTime;
        if (timer < space) return;
        // Restarts even if the source is missing or still sounding, so a blocked groan waits
        // another full interval.
        timer = 0f;
        if (audioSource is { isPlaying: false }) audioSource.Play();
    }
}
