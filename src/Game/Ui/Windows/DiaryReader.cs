/*
 * Builds the diary page of the tool window and connects it to a new DiaryManager, which sits on an
 * object without a parent. The manager receives three resting places, the sheets in index order
 * and the two arrows, while its save array and pick list hold one slot per sheet. DiaryKeys on the
 * page object takes its handlers from those same arrows, so they must be built before it.
 */
using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// The tool window's diary page: every diary's page, parked to the left of a clipped reading place and slid
/// in by the previous and next buttons; the diary manager that runs it sits on its own object.
/// </summary>
public static class DiaryReader
{
    /// <summary>Every level knows all ten diaries.</summary>
    public const int DiaryCount = 10;

    public const float PageWidth = 700f, PageHeight = 310f;

    /// <summary>Page i's object: the names sort in index order, which is the reading order.</summary>
    public static string PageName(int index) => index.ToString(CultureInfo.InvariantCulture) + "_Page";

    public static DiaryManager Build(Transform page, UIManager_Main hud, UiTween toolTween)
    {
        var manager = new SceneObject(DiaryManager.ObjectName).AddComponent<DiaryManager>();
        manager.diarySaveArray = new int[DiaryCount];
        hud.diaryManager = manager;

        var reader = UiKit.Group(page, "Reader", new Vector2(0f, -4f));
        reader.width = PageWidth;
        reader.height = PageHeight;
        reader.clip = true;
        var r = reader.Transform;
        UiKit.Text(r, "None", "Diary.None", Theme.BodySize, Theme.TextDim, maxWidth: 560f)
            .SceneObject.AddComponent<DiaryEmptyNote>().diaryManager = manager;

        // The outer places lie one page width plus 40 from the centre: a 692 wide sheet at -740
        // ends at -394, outside the reader's clip edge at -350.
        manager.leftTrs = Place(r, "LeftTrs", -PageWidth - 40f);
        manager.centerTrs = Place(r, "CenterTrs", 0f);
        manager.rightTrs = Place(r, "RightTrs", PageWidth + 40f);

        // Index order and name order agree only for single digits: in an ordinal sort an eleventh
        // sheet, "10_Page", would come before "1_Page".
        for (int i = 0; i < DiaryCount; i++)
        {
            var sheet = UiKit.Sprite(r, PageName(i), Theme.Solid, Color.Hex(0xE9E1CF), PageWidth - 8f, PageHeight - 8f,
                new Vector2(-PageWidth - 40f, 0f));
            var t = sheet.Transform;
            var ink = Color.Hex(0x2A2218);
            var title = UiKit.Text(t, "Title", DiaryTexts.TitleKey(i), Theme.BodySize, Color.Hex(0x7A2A18), new Vector2(-320f, 124f),
                UiTextAlignment.Left);
            title.shadow = false;
            var body = UiKit.Text(t, "Text", DiaryTexts.TextKey(i), 17f, ink, new Vector2(-320f, 94f), UiTextAlignment.Left, maxWidth: 640f);
            // Pivot and alignment at the top make the text grow downwards from y 94, under the
            // title, however many lines it wraps to.
            body.pivot = UiAnchor.TopLeft;
            body.verticalAlignment = UiVerticalAlignment.Top;
            body.shadow = false;
            var number = UiKit.Literal(t, "Number", (i + 1).ToString(CultureInfo.InvariantCulture) + " / " + DiaryCount.ToString(CultureInfo.InvariantCulture),
                Theme.SmallSize, Color.Hex(0x8A7A60), new Vector2(300f, -132f));
            number.shadow = false;
            sheet.SceneObject.AddComponent<SaveDiary>().index = i;
            manager.diaryPages.Add(sheet.SceneObject);
            // An empty slot keeps the pick list the same length as the page list, so one index
            // fits both.
            manager.diaryPickGo.Add(null);
        }

        manager.btnPreGo = Arrow(page, UIEventDiary.PreName, -PageWidth / 2f - 46f, 90f);
        manager.btnNextGo = Arrow(page, UIEventDiary.NextName, PageWidth / 2f + 46f, -90f);
        UiKit.Text(page, "Keys", "Diary.Keys", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -180f));

        var keys = page.SceneObject.AddComponent<DiaryKeys>();
        keys.window = toolTween;
        keys.previous = manager.btnPreGo.GetComponent<UIEventDiary>();
        keys.next = manager.btnNextGo.GetComponent<UIEventDiary>();
        return manager;
    }

    private static SceneObject Place(Transform parent, string name, float x)
    {
        var go = new SceneObject(name, parent);
        go.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        return go;
    }

    /// <summary>
    /// Makes one arrow button, inactive at first, by turning the up icon: 90 points it left and -90
    /// right.
    /// </summary>
    private static SceneObject Arrow(Transform parent, string name, float x, float turn)
    {
        UIEventDiary? handler = null;
        // The handler component can only be added once the button exists, so the lambda reads the
        // variable at click time, after it has been assigned below.
        var button = UiKit.IconButton(parent, name, Icon.ArrowUp, new Vector2(x, -4f), 64f, () => handler!.OnClick());
        button.Transform.Find("Icon")!.LocalEulerAngles = new Vector3(0f, 0f, turn);
        handler = button.SceneObject.AddComponent<UIEventDiary>();
        button.SceneObject.SetActive(false);
        return button.SceneObject;
    }
}
