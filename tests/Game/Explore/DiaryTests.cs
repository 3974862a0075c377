/*
 * Checks the stored diary record and the page reader built on it. Level builds the fixture with
 * three diary zones and, when given, a DiarySave record, which decides the zones that hide and the
 * pages the reader holds. Entering a zone rewrites the record, and ShowTool opens the reader on
 * the result. Two numberings meet here: currentIndex and diaryIndex hold diary numbers, while
 * progress is a position among the found pages. A test that wants another opening page sets
 * currentIndex before ShowTool.
 */
using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Explore;

public class DiaryTests
{
    /// <summary>
    /// One entry per diary number from 0 to 9, with a comma after the last one too; 100 means not
    /// found and 0 means found.
    /// </summary>
    private const string TenNotFound = "100,100,100,100,100,100,100,100,100,100,";

    /// <summary>The fixture level with diaries 2, 3 and 5 brought out into the world, and a record stored when given.</summary>
    private static ExploreFixture Level(string? record = null) =>
        record is null
            ? new ExploreFixture(Place)
            : new ExploreFixture(Place, stored: ("DiarySave", record));

    private static void Place(DeadlockDrive.Game.Scenes.Common.LevelRig rig)
    {
        Pickups.Diary(rig, 2, new Vector3(20, 0, 0));
        Pickups.Diary(rig, 3, new Vector3(30, 0, 0));
        Pickups.Diary(rig, 5, new Vector3(40, 0, 0));
    }

    private static DiaryManager Book(ExploreFixture f) => f.Rig.DiaryBook;

    /// <summary>
    /// The index is the diary number, not the order of placing, so 5 is the third zone that Place
    /// sets down.
    /// </summary>
    private static PickDiary Zone(ExploreFixture f, int i) => Book(f).diaryPickGo[i]!.GetComponent<PickDiary>()!;

    private static (bool Pre, bool Next) Buttons(DiaryManager m) => (m.btnPreGo!.ActiveSelf, m.btnNextGo!.ActiveSelf);

    [Fact]
    public void AFirstRun_StoresTenDiariesNotFound_AndLeavesEveryZoneAsItStands()
    {
        var f = Level();
        Assert.Equal(TenNotFound, Prefs.GetString("DiarySave"));
        Assert.True(Zone(f, 2).SceneObject.ActiveInHierarchy);
        Assert.False(Zone(f, 0).SceneObject.ActiveInHierarchy, "Diaries of other chapters stay parked.");
        f.Hud.ShowTool();
        Assert.Equal(0, Book(f).PageCount);
        Assert.Equal((false, false), Buttons(Book(f)));
    }

    [Fact]
    public void ARecordWithDiariesTwoAndFive_HidesTheirZones_AndOpensTheReaderAtFive()
    {
        // The zeros stand at positions 2 and 5, counted from 0.
        var f = Level("100,100,0,100,100,0,100,100,100,100,");
        var book = Book(f);
        Assert.False(Zone(f, 2).SceneObject.ActiveSelf);
        Assert.False(Zone(f, 5).SceneObject.ActiveSelf);
        Assert.True(Zone(f, 3).SceneObject.ActiveSelf);
        Assert.Equal(5, book.currentIndex);

        f.Hud.ShowTool();
        Assert.Equal([2, 5], book.diaryIndex);
        // Diary 5 is the second entry of [2, 5], so its position is 1 although its number is 5.
        Assert.Equal(1, book.progress);
        Assert.Equal((true, false), Buttons(book));
        Assert.True(Vector3.Distance(book.centerTrs!.Transform.Position, book.diary[1].Transform.Position) < 0.01f);
    }

    [Fact]
    public void FindingDiaryThree_BetweenTwoAndFive_OpensTheReaderAtThree_WithBothButtons()
    {
        var f = Level("100,100,0,100,100,0,100,100,100,100,");
        var zone = Zone(f, 3);
        // Entering the zone sets entry 3 of the record to 0 and makes 3 the page to open. In [2,
        // 3, 5] that is position 1, with a page on either side.
        f.Enter(zone);

        Assert.Equal("A diary page: Dr. Lin, 17 September. Read it on the Diaries page of the tool window.", f.TipText);
        Assert.False(zone.SceneObject.ActiveSelf);
        Assert.Equal("100,100,0,0,100,0,100,100,100,100,", Prefs.GetString("DiarySave"));
        f.Hud.HideTips();
        f.Hud.ShowTool();
        Assert.Equal([2, 3, 5], Book(f).diaryIndex);
        Assert.Equal(1, Book(f).progress);
        Assert.Equal((true, true), Buttons(Book(f)));
    }

    // Pages found and the page the reader opens at: which buttons show.
    [Theory]
    [InlineData("100,100,0,100,100,100,100,100,100,100,", false, false)]
    [InlineData("0,100,0,100,100,100,100,100,100,100,", true, false)]
    public void TheButtons_FollowThePagesOnEitherSide(string record, bool pre, bool next)
    {
        // A single page has no neighbour, so both buttons hide. With 0 and 2 found the reader
        // opens at 2, the last page, and only the way back is left.
        var f = Level(record);
        f.Hud.ShowTool();
        Assert.Equal((pre, next), Buttons(Book(f)));
    }

    [Fact]
    public void TwoPagesOpenedAtTheFirst_ShowOnlyNext()
    {
        var f = Level("0,100,0,100,100,100,100,100,100,100,");
        // Without this the reader would open at diary 2, as the same record does in the theory
        // above, and show the other button.
        Book(f).currentIndex = 0;
        f.Hud.ShowTool();
        Assert.Equal((false, true), Buttons(Book(f)));
    }

    /// <summary>Next on the second-to-last page hides next at once; the slide takes ten frames, paused or not.</summary>
    [Fact]
    public void Leafing_HidesTheButtonThatWouldLeadOff_AtOnce_AndEachSlideTakesTenFrames()
    {
        // Diaries 0, 2 and 5 are found, so the positions run from 0 to 2.
        var f = Level("0,100,0,100,100,0,100,100,100,100,");
        var book = Book(f);
        book.currentIndex = 0;
        f.Hud.ShowTool();
        f.Controller.uiManager!.toolTweener!.GetComponent<ToolSelectItemOrDiary>()!.ShowDiary();
        f.Host.Step(20);
        var next = book.btnNextGo!.GetComponent<UIEventDiary>()!;
        var pre = book.btnPreGo!.GetComponent<UIEventDiary>()!;

        // This click leads to the middle page, which has a neighbour on both sides, so both
        // buttons show while progress still reads 0.
        next.OnClick();
        Assert.Equal((true, true), Buttons(book));
        f.Host.Step(9);
        Assert.Equal(0, book.progress);
        f.Host.Step();
        Assert.Equal(1, book.progress);
        Assert.True(Vector3.Distance(book.centerTrs!.Transform.Position, book.diary[1].Transform.Position) < 0.01f);

        // Now the target is the last page: next hides on the click itself, ten frames before
        // progress becomes 2.
        next.OnClick();
        Assert.Equal((true, false), Buttons(book));
        f.Host.Step(10);
        Assert.Equal(2, book.progress);

        pre.OnClick();
        // The slide back to the middle page has to end before the second click, which then starts
        // from position 1 and hides the previous button.
        f.Host.Step(10);
        pre.OnClick();
        Assert.Equal((false, true), Buttons(book));
        f.Host.Step(10);
        Assert.Equal(0, book.progress);
        Assert.True(Vector3.Distance(book.centerTrs.Transform.Position, book.diary[0].Transform.Position) < 0.01f);
    }

    [Fact]
    public void TheArrowKeys_LeafLikeTheButtons_WhileTheToolWindowIsOpen()
    {
        var f = Level("0,100,0,100,100,100,100,100,100,100,");
        Book(f).currentIndex = 0;
        f.Hud.ShowTool();
        f.Hud.toolTweener!.GetComponent<ToolSelectItemOrDiary>()!.ShowDiary();
        f.Host.Step(20);
        f.Host.Input.SetKey(DeadlockDrive.Platform.Input.Key.Right, true);
        // Twelve frames leave room for the key to be read and for the ten frames of the slide.
        f.Host.Step(12);
        Assert.Equal(1, Book(f).progress);
    }

    [Fact]
    public void ADiaryFoundInOneChapter_StaysFound_WhenAnotherChapterLoads()
    {
        var first = Level();
        first.Enter(Zone(first, 2));
        var record = Prefs.GetString("DiarySave");

        // The second level puts diary 2 in another place but gets the first level's record, so the
        // diary is recognised by its number and not by its position.
        var other = new ExploreFixture(rig => Pickups.Diary(rig, 2, new Vector3(0, 0, 30)), stored: ("DiarySave", record));
        Assert.False(other.Rig.DiaryBook.diaryPickGo[2]!.ActiveSelf);
        Assert.Equal(1, other.Rig.DiaryBook.PageCount);
    }

    [Fact]
    public void PageEight_CarriesTheBombCode()
    {
        // No fixture is built here, and it is the fixture that otherwise registers the texts, so
        // the lookup needs this call first.
        Texts.Register();
        Assert.Contains(DiaryTexts.BombCode, DeadlockDrive.Platform.Ui.Localization.Get(DiaryTexts.TextKey(8)));
        // The literal pins the code itself; the line above would still pass if the constant and
        // the page text changed together.
        Assert.Equal("389472613958", DiaryTexts.BombCode);
    }
}
