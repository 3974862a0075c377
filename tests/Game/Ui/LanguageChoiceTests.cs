using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Tests.Game.Scenes;

namespace DeadlockDrive.Tests.Game.Ui;

public class LanguageChoiceTests
{
    /// <summary>A chapter started on its own (as `--scene` does) speaks the saved choice; a damaged one reads as the device's.</summary>
    [Theory]
    [InlineData("Chinese", "Chinese")]
    [InlineData("English", "English")]
    [InlineData("Klingon", null)]
    public void AChapterStartedOnItsOwn_SpeaksTheSavedLanguage(string saved, string? expected)
    {
        Localization.Language = saved == "Chinese" ? Texts.English : Texts.Chinese; // whatever ran before must not stick
        var level = new LevelFixture("Level_1", (LanguageSettings.Key, saved));
        Assert.Equal(expected ?? LanguageSettings.Resolve(Engine.Device.SystemLanguage), Localization.Language);
        Assert.Equal(Localization.Get("Objective.Title"), level.Scene.Find("ObjectiveBanner")!.Transform.Find("Title")!.SceneObject.GetComponent<UiLabel>()!.text);
    }

    /// <summary>The saved volumes (whole percent) are in force in a chapter started on its own.</summary>
    [Fact]
    public void AChapterStartedOnItsOwn_PlaysAtTheSavedVolumes()
    {
        AudioSystem.MasterVolume = AudioSystem.EffectsVolume = AudioSystem.MusicVolume = 1f;
        var level = new LevelFixture("Level_1", LevelFixture.SeenTutorial.Concat(
            [(SoundSettings.MasterVolumeKey, 35), (SoundSettings.EffectsVolumeKey, 80), (SoundSettings.MusicVolumeKey, 0)]).ToArray());
        Assert.Equal((0.35f, 0.8f, 0f), (AudioSystem.MasterVolume, AudioSystem.EffectsVolume, AudioSystem.MusicVolume));
    }
}
