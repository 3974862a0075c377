using DeadlockDrive.Game.Ui;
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
}
