/*
 * Lays out a small UiGrid in one frame and reads the children's local positions back, which checks
 * the name order and the line breaks together. The order depends on the current culture, which is
 * ambient state, so the test sets en-US and puts the old value back even when an assertion throws.
 */
using System.Globalization;
using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

public class UiGridTests
{
    [Fact]
    public void AGrid_SortsChildrenByName_CultureAwareAndCaseSensitive_AndFillsLines()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            var ui = new UiFixture();
            var gridObj = new SceneObject("Slots", ui.Root.Transform);
            var grid = gridObj.AddComponent<UiGrid>();
            grid.sortByName = true;
            grid.maxPerLine = 2;
            grid.cellWidth = 50;
            grid.cellHeight = 40;
            // Ordinal order would put "B" and "C" before "a"; culture order reads like a dictionary.
            foreach (var n in new[] { "c", "B", "a", "A", "Hidden" }) new SceneObject(n, gridObj.Transform);
            gridObj.Transform.Find("Hidden")!.SceneObject.SetActive(false);

            ui.Host.Step();

            // Sorted, the names run a, A, B, c; with two per line, B has index 2 and so opens the
            // second line at y -40.
            Vector3 At(string n) => gridObj.Transform.Find(n)!.LocalPosition;
            Assert.Equal(new Vector3(0, 0, 0), At("a"));
            Assert.Equal(new Vector3(50, 0, 0), At("A"));
            Assert.Equal(new Vector3(0, -40, 0), At("B"));
            Assert.Equal(new Vector3(50, -40, 0), At("c"));
            Assert.True(UiGrid.CompareNames("a", "A") < 0);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
