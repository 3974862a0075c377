using System.Globalization;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Flow;

/// <summary>
/// The loading screen: loads <see cref="GameController.levelName"/> in the background and shows the chapter's
/// title, its background and the progress in percent.
/// </summary>
public sealed class Loading : ScriptComponent
{
    public UiLabel? progress_Lab;

    /// <summary>Where the background pictures stand; the chosen one of <see cref="bgList"/> is the one shown.</summary>
    public SceneObject? bgTex;

    /// <summary>The titles of chapters 1..7, as labels kept (inactive) in the scene.</summary>
    public UiLabel?[] chapterList = new UiLabel?[7];

    /// <summary>The background pictures of chapters 1..7, drawn from widgets under <see cref="bgTex"/>.</summary>
    public SceneObject?[] bgList = new SceneObject?[7];

    /// <summary>The title shown; the scene keeps it disabled until a chapter is loading.</summary>
    public UiLabel? chapterLab;

    public AsyncLoad? async;

    /// <summary>The last progress shown, in percent.</summary>
    public int progress;

    /// <summary>A bar that follows the progress (optional).</summary>
    public UiSprite? progressBar;

    // The percent the label was last given, so its text is rebuilt only when the figure moves.
    private int labelPercent = -1;

    protected override void Start() => StartSequence(LoadLevel());

    protected override void Update()
    {
        if (GameController.levelName.Length == 0 || async is null) return;
        progress = (int)(async.Progress * 100f);
        if (progress_Lab is not null && progress != labelPercent)
        {
            progress_Lab.text = FormatProgress(progress);
            labelPercent = progress;
        }

        if (progressBar is not null) progressBar.fillAmount = async.Progress;
    }

    /// <summary>"45%": the whole percent and the sign, no space.</summary>
    public static string FormatProgress(int percent) => percent.ToString(CultureInfo.InvariantCulture) + "%";

    private IEnumerator<Wait?> LoadLevel()
    {
        var name = GameController.levelName;
        if (name.Length > 0) async = SceneManager.LoadSceneAsync(name);

        int k = SceneFlow.ChapterIndexOf(name);
        if (k >= 0)
        {
            if (chapterLab is not null && chapterList[k] is { } title)
            {
                chapterLab.localizeKey = title.localizeKey;
                chapterLab.text = title.text;
                chapterLab.Enabled = true;
                chapterLab.Relocalize();
            }

            ShowBackground(k);
        }
        else
        {
            // The menus, and a screen with nothing to load, share the last chapter's picture; the title keeps
            // its scene state.
            ShowBackground(6);
        }

        // With no name nothing loads and the screen stays.
        if (async is not null) yield return Wait.ForLoad(async);
    }

    private void ShowBackground(int k)
    {
        for (int i = 0; i < bgList.Length; i++) bgList[i]?.SetActive(i == k);
    }
}
