using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Prefs;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Tests.Game.Scenes;
using Xunit.Abstractions;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>
/// The whole game in a row on one store, each chapter collected whole, the game itself going through the loading
/// screen from each chapter's end into the next, the taxi chosen by its button each time: the first four chapters
/// with their records checked on the way, then the harbour, the park, the road out and the closing run to the
/// start menu, with every record checked at the end.
/// </summary>
public class WholeGameTests(ITestOutputHelper output)
{
    private static readonly Action<HeadlessHost, SceneObject, ITestOutputHelper>[] Collect =
        [Collectors.Level1, Collectors.Level2, Collectors.Level3, Collectors.Level4];

    private static int StoredGold => int.Parse(Prefs.GetString("ShopData").Split(',')[0], System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void TheWholeGame_InARow_KeepsEveryRecord_AndCarriesTheGoldOn()
    {
        var level = new Level1Fixture();
        var host = level.Host;
        var driver = new PlaythroughDriver(host);
        int gold = ShopManager.gold;

        for (int chapter = 0; chapter < Collect.Length; chapter++)
        {
            string name = "Level_" + (chapter + 1);
            Assert.True(host.StepUntil(() => host.Scene?.Name == name && driver.CanClick("Btn_Taxi"), 60f), $"{name} never offered its cars (the scene is {host.Scene?.Name}, status {GameController.gameStatus}).");
            // The shop takes up the gold where the last chapter left it (zombies still fall while the exit fades).
            Assert.Equal(StoredGold, ShopManager.gold);
            Assert.True(ShopManager.gold >= gold, $"Gold fell from {gold} to {ShopManager.gold} on the way into {name}.");
            Assert.Equal(Enumerable.Range(0, 7).Select(i => i < chapter ? 1 : 0), GameController.instance!.levelOpen.Take(7));
            driver.Click("Btn_Taxi");
            host.StepSeconds(0.5f);

            Collect[chapter](host, GameController.instance!.player!, output);
            host.StepSeconds(1f);

            Assert.True(ShopManager.gold >= gold, $"Gold fell from {gold} to {ShopManager.gold} in {name}.");
            gold = ShopManager.gold;
            Assert.Equal(gold, StoredGold);
            output.WriteLine($"{name}: LevelOpen {Prefs.GetString("LevelOpen")} DiarySave {Prefs.GetString("DiarySave")} gold {gold}");
        }

        Assert.StartsWith("1,1,1,1,0,0,0", Prefs.GetString("LevelOpen"));
        Assert.Equal("0,0,0,0,0,0,0,100,100,100,", Prefs.GetString("DiarySave"));
        for (int set = 1; set <= 4; set++) Assert.Equal("0,0,0,", Prefs.GetString("PicturesChapter" + set));
        Assert.True(host.StepUntil(() => host.Scene?.Name == "Level_5", 60f), "Chapter 4's end never led on to chapter 5.");

        var harbour = LevelFixture.WhenLoaded(host, "Level_5");
        LateChaptersCollectorTests.PlayHarbour(harbour, LateChaptersCollectorTests.Taxi(harbour), output);
        var park = LevelFixture.WhenLoaded(host, "Level_6");
        LateChaptersCollectorTests.PlayPark(park, LateChaptersCollectorTests.Taxi(park), output);
        var roadOut = LevelFixture.WhenLoaded(host, "Level_7");
        var taxi = LateChaptersCollectorTests.Taxi(roadOut);
        LateChaptersCollectorTests.OpenTheGate(roadOut, taxi, output);
        ClosingRunPlaythroughTests.WinTheRun(host, taxi, output, "the run");
        Assert.True(host.StepUntil(() => host.Scene?.Name == "StartGame", 20f), "The start menu should follow the ending.");

        Assert.Equal("1,1,1,1,1,1,1,", Prefs.GetString("LevelOpen"));
        Assert.Equal("0,0,0,0,0,0,0,0,0,0,", Prefs.GetString("DiarySave")); // every page found
        for (int set = 1; set <= 6; set++) Assert.Equal("0,0,0,", Prefs.GetString("PicturesChapter" + set));
        Assert.Equal(0, Prefs.GetInt("GameEndData"));
        Assert.True(StoredGold >= gold, $"Gold fell from {gold} to {StoredGold} over the last three chapters.");
    }
}
