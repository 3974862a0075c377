/*
 * Checks the small helpers that read numbers and names out of object names such as 3_Diary, list
 * an object's children in order, and switch between the driving camera and the animation camera.
 * The name helpers work on plain strings, while the others need an active scene, so those tests
 * create an empty one or a whole GameFixture first. Bad names must fail with a message that tells
 * which object to correct.
 */
using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Core;

public class GameToolTests
{
    [Theory]
    [InlineData("3_Diary", 3)]
    [InlineData("12_Pic", 12)]
    [InlineData("2_CityGov", 2)]
    [InlineData("7", 7)]
    [InlineData("0_a_b", 0)]
    public void GetIndex_ParsesTheNumberBeforeTheFirstUnderscore(string name, int expected) =>
        Assert.Equal(expected, GameTool.GetIndex(name));

    /// <summary>
    /// The name is the second piece alone, not the rest of the text: a_b_c gives b and drops c.
    /// </summary>
    [Theory]
    [InlineData("3_Diary", "Diary")]
    [InlineData("12_Pic", "Pic")]
    [InlineData("a_b_c", "b")]
    public void GetName_GivesTheSecondPiece(string name, string expected) =>
        Assert.Equal(expected, GameTool.GetName(name));

    /// <summary>
    /// The piece before the underscore must be digits from the first character on. An empty piece,
    /// a leading space and a decimal point all fail, though a plain int.Parse would accept the
    /// space.
    /// </summary>
    [Theory]
    [InlineData("Diary_3")]
    [InlineData("_3")]
    [InlineData(" 3_Diary")]
    [InlineData("3.5_Pic")]
    public void GetIndex_OfAnUnnumberedName_FailsNamingIt(string name)
    {
        var e = Assert.Throws<FormatException>(() => GameTool.GetIndex(name));
        Assert.Contains(name, e.Message);
    }

    [Fact]
    public void GetName_WithoutUnderscore_Fails() => Assert.Throws<FormatException>(() => GameTool.GetName("7"));

    [Fact]
    public void RequireIndex_FailsTheSceneBuild_WithTheObjectsPath()
    {
        new HeadlessHost().CreateEmptyScene();
        var parent = new SceneObject("Diaries");
        var ok = new SceneObject("4_Diary", parent.Transform);
        var bad = new SceneObject("Diary", parent.Transform);

        Assert.Equal(4, GameTool.RequireIndex(ok));
        var e = Assert.Throws<InvalidOperationException>(() => GameTool.RequireIndex(bad));
        // The message holds the parent's name too, since several objects in a scene may share the
        // name Diary.
        Assert.Contains("Diaries/Diary", e.Message);
    }

    [Fact]
    public void GetChildList_LeavesOutTheParentsName_AndSortsCultureAwareCaseSensitive()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The expected order depends on the culture, so it is fixed here and put back
            // afterwards; otherwise the result would vary with the machine's settings.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            new HeadlessHost().CreateEmptyScene();
            var parent = new SceneObject("Grid");
            // The child called Grid has its parent's name and must be left out. The numbers are
            // compared as text, so 10_x comes before 9_x.
            foreach (var name in new[] { "b", "Grid", "B", "a", "A", "10_x", "9_x", "é" })
                new SceneObject(name, parent.Transform);
            // A grandchild, placed under b; the list takes direct children and must not contain
            // it.
            new SceneObject("nested", parent.Transform.GetChild(0));

            var names = GameTool.GetChildList(parent).Select(o => o.Name);

            // Ordinal order would put "A" and "B" before "a" and "é" after everything.
            Assert.Equal(new[] { "10_x", "9_x", "a", "A", "b", "B", "é" }, names);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AnimationCameraView_ShowsTheViewFromTheSpot_AndMainCameraViewRestoresTheDrivingView()
    {
        var level = new GameFixture();
        var spot = new SceneObject("LockView");
        spot.Transform.Position = new Vector3(4f, 2f, 9f);
        spot.Transform.EulerAngles = new Vector3(0f, 45f, 0f);

        GameTool.AnimationCameraView(spot);
        // The two cameras trade depths: the one to be seen gets -1 and the other -5, so the one
        // with the higher depth is drawn last.
        Assert.Equal((-5f, -1f), (level.MainCamera.depth, level.AnimationCamera.depth));
        Assert.Equal(spot.Transform.Position, level.AnimationCamera.Transform.Position);

        GameTool.MainCameraView();
        Assert.Equal((-1f, -5f), (level.MainCamera.depth, level.AnimationCamera.depth));
        // The animation camera keeps the last place it was given.
        Assert.Equal(spot.Transform.Position, level.AnimationCamera.Transform.Position);
        // The camera took the spot's rotation as well as its position, and returning to the
        // driving view leaves both in place.
        Assert.Equal(45f, level.AnimationCamera.Transform.EulerAngles.Y, 2);
    }
}
