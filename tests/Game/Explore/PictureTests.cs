/*
 * Follows chapter 1's picture record, the PicturesChapter1 string, from the level that writes it
 * to the gallery page that reads it. An entry of 100 means not found and 0 means found, one entry
 * per picture in index order. ExploreFixture plays the level side, while Gallery starts a new host
 * and clicks through the start menu to the page. Gallery also swaps in an empty store, so a test
 * has to read the record out of the level and hand it over as text.
 */
using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Prefabs;
using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Scripting;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Explore;

public class PictureTests
{
    /// <summary>The gallery page of chapter 1's set in the start menu, over the given store.</summary>
    private static PicturesManager GalleryPage(params (string Key, string Text)[] stored) => Gallery(stored).Page;

    /// <summary>
    /// The order matters: ResetStatics replaces the store, so records written before it would be
    /// lost, and the scenes must be registered before StartGame can load. The page is reached by
    /// real button clicks with half-second waits, and a failed script fails the test here.
    /// </summary>
    private static (HeadlessHost Host, PicturesManager Page) Gallery(params (string Key, string Text)[] stored)
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        foreach (var (k, v) in stored) Prefs.SetString(k, v);
        GameScenes.RegisterAll();
        host.Load("StartGame");
        host.Step();
        Assert.True(HeadlessScript.Run(host, ScriptParser.Parse("click Btn_Gallery\nwait 0.5s\nclick Btn_PicA\nwait 0.5s")).Passed);
        var page = host.Scene!.Find("PicAWindow")!;
        return (host, page.GetComponent<PicturesManager>()!);
    }

    /// <summary>
    /// Element i tells whether the sprite of picture i is enabled, so results can be compared with
    /// the record entry by entry.
    /// </summary>
    private static bool[] Shown(PicturesManager page) => page.picturesSpr.Select(s => s!.Enabled).ToArray();

    [Fact]
    public void AFirstRun_StoresTheSetNotFound_AndTheGalleryPageShowsNone_LockedLookInPlace()
    {
        PickPic? zone = null;
        // Building the level is enough to store the record; no zone is entered.
        _ = new ExploreFixture(rig => zone = Pickups.Picture(rig, 1, new Vector3(20, 0, 0)));
        Assert.Equal("100,100,100,", Prefs.GetString("PicturesChapter1"));

        var page = GalleryPage(("PicturesChapter1", "100,100,100,"));
        Assert.Equal([false, false, false], Shown(page));
        Assert.True(page.lockGo!.ActiveSelf);
    }

    /// <summary>The record round trip: found in the level, shown in the gallery, gone from the level on the next visit.</summary>
    [Fact]
    public void APictureFoundInItsLevel_IsGoneFromTheLevel_AndShowsAloneInTheGallery()
    {
        PickPic? zone = null;
        var f = new ExploreFixture(rig =>
        {
            // Three pictures are placed but only the one with index 2 is entered, so only the
            // third entry may turn to 0.
            Pickups.Picture(rig, 0, new Vector3(10, 0, 0));
            Pickups.Picture(rig, 1, new Vector3(20, 0, 0));
            zone = Pickups.Picture(rig, 2, new Vector3(30, 0, 0));
        });
        f.Enter(zone!);
        Assert.Equal("A picture: Night market. It hangs in the gallery now.", f.TipText);
        Assert.False(zone!.SceneObject.ActiveSelf);
        // Kept in a local because GalleryPage below starts from an empty store.
        var record = Prefs.GetString("PicturesChapter1");
        Assert.Equal("100,100,0,", record);

        var again = new ExploreFixture(rig => Pickups.Picture(rig, 2, new Vector3(30, 0, 0)), stored: ("PicturesChapter1", record));
        Assert.False(again.Rig.PictureBook!.picturesGo[2]!.ActiveSelf);

        var page = GalleryPage(("PicturesChapter1", record));
        Assert.Equal([false, false, true], Shown(page));
        Assert.False(page.lockGo!.ActiveSelf);
    }

    [Fact]
    public void AFoundPicture_ClickedInTheGallery_ShowsLarge_AndANotFoundOneDoesNot()
    {
        // Picture 0 is found and picture 1 is not, so of the two clicks below only the one on
        // Btn_PicA0 may open PictureLarge.
        var (host, _) = Gallery(("PicturesChapter1", "0,100,100,"));
        Assert.Null(SceneObject.Find("PictureLarge"));

        // The script passes for a picture not found as well, since the click itself succeeds; only
        // the missing PictureLarge shows that it was refused.
        Assert.True(HeadlessScript.Run(host, ScriptParser.Parse("click Btn_PicA1\nwait 0.5s")).Passed);
        Assert.Null(SceneObject.Find("PictureLarge"));
        Assert.True(HeadlessScript.Run(host, ScriptParser.Parse("click Btn_PicA0\nwait 0.5s")).Passed);
        var shown = SceneObject.Find("PictureLarge")!;
        var body = shown.Transform.Find("Frame")!.Find("Body")!;
        Assert.Equal("picture_0", body.Find("Photo")!.SceneObject.GetComponent<UiSprite>()!.spriteName);
        Assert.Equal("Grand Avenue at dusk", body.Find("Name")!.SceneObject.GetComponent<UiLabel>()!.text);
    }
}
