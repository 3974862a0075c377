using DeadlockDrive.Game.Scenes;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Scenes;

/// <summary>
/// Once warm, a frame of the engine (and the interface's draw list a window collects from it) allocates nothing:
/// garbage made every frame turns into collector pauses in play.
/// </summary>
public class SteadyFrameAllocationTests
{
    private static long BytesOver(HeadlessHost host, int frames)
    {
        var items = new List<UiDrawItem>();
        void Frame()
        {
            host.Step(1);
            items.Clear();
            UiRoot.CollectAllDrawLists(items);
        }

        for (int i = 0; i < 300; i++) Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) Frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void StartMenu_SteadyFrames_AllocateNothing()
    {
        var host = new HeadlessHost();
        GameFixture.ResetStatics();
        GameScenes.RegisterAll();
        host.Load("StartGame");
        Assert.Equal(0, BytesOver(host, 240));
    }

    [Fact]
    public void Level1_TaxiStanding_FramesAndPlayerLookUps_AllocateNothing()
    {
        var level = new Level1Fixture();
        level.Choose(0);
        Assert.Equal(0, BytesOver(level.Host, 240));

        // Deep in the tree, found by tag many times a second (the eater's shot on every hit).
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Assert.NotNull(SceneObject.FindWithTag("Player"));
        Assert.Null(SceneObject.FindWithTag("NoSuchTag"));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
