using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Game.Explore;

/// <summary>The reader's two buttons, one class for both: the button's object name says which way it leafs.</summary>
public sealed class UIEventDiary : ScriptComponent
{
    public const string NextName = "Btn_Next";
    public const string PreName = "Btn_Pre";

    public DiaryManager? diaryManager;

    protected override void Start() => diaryManager ??= Lookup();

    /// <summary>Bound to the button.</summary>
    public void OnClick()
    {
        // A click can come before the first frame of a page just shown.
        if ((diaryManager ??= Lookup()) is not { } m) return;
        int n = m.PageCount;
        switch (SceneObject.Name)
        {
            case NextName:
                m.isMoveRight = true;
                m.btnPreGo?.SetActive(true);
                if (m.progress + 2 == n) m.btnNextGo?.SetActive(false);
                break;
            case PreName:
                m.isMoveLeft = true;
                m.btnNextGo?.SetActive(true);
                if (m.progress == 1) m.btnPreGo?.SetActive(false);
                break;
        }
    }

    private static DiaryManager? Lookup() => SceneObject.Find(DiaryManager.ObjectName)?.GetComponent<DiaryManager>();
}
