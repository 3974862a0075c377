/*
 * Shows how labels with a key follow the static Localization tables when the language changes or
 * tables arrive late. A text comes from the current language, then from English, then from the key
 * itself.
 */
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class LocalizationTests
{
    private static void Tables()
    {
        Localization.AddTable("English", new Dictionary<string, string> { ["start"] = "Start", ["quit"] = "Quit" });
        // Chinese leaves out "quit" so that the fallback to English can be seen.
        Localization.AddTable("Chinese", new Dictionary<string, string> { ["start"] = "开始" });
    }

    [Fact]
    public void SwitchingLanguage_ReReadsEveryKeyedLabel_IncludingOnesThatWereInactive()
    {
        var ui = new UiFixture();
        Tables();
        var start = ui.Add<UiLabel>("StartLab");
        start.localizeKey = "start";
        var hidden = ui.Add<UiLabel>("HiddenLab");
        hidden.SetKey("start");
        // Inactive during the switch, so the label has to show the new language once it is active
        // again.
        hidden.SceneObject.SetActive(false);
        var plain = ui.Add<UiLabel>("GoldLab");
        plain.text = "120";
        ui.Host.Step();
        Assert.Equal("Start", start.text);
        int raised = 0;
        Localization.LanguageChanged += () => raised++;

        Localization.Language = "Chinese";
        hidden.SceneObject.SetActive(true);

        Assert.Equal("开始", start.text);
        Assert.Equal("开始", hidden.text);
        Assert.Equal("120", plain.text);
        Assert.Equal(1, raised);
        // Setting the language it already has raises no event.
        Localization.Language = "Chinese";
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Get_FallsBackToEnglish_ThenToTheKey()
    {
        new UiFixture();
        Tables();
        Localization.Language = "Chinese";

        Assert.Equal("开始", Localization.Get("start"));
        Assert.Equal("Quit", Localization.Get("quit"));
        Assert.Equal("missing.key", Localization.Get("missing.key"));
        Assert.True(Localization.Has("quit", "English"));
        // Has looks in one table without falling back, so it is false here although Get finds the
        // English text.
        Assert.False(Localization.Has("quit"));
    }

    [Fact]
    public void TablesAddedAfterTheLabels_AreReadAtOnce()
    {
        var ui = new UiFixture();
        var label = ui.Add<UiLabel>("Lab");
        label.SetKey("start");
        Assert.Equal("start", label.text);

        // No step follows: adding the tables alone must refresh the label.
        Tables();

        Assert.Equal("Start", label.text);
    }
}
