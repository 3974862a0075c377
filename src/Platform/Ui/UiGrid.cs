using System.Globalization;
using System.Numerics;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// Lays its children out in cells: the first at the grid's origin, then to the right (or down for
/// <see cref="UiOrientation.Vertical"/>), starting a new line every <see cref="maxPerLine"/> cells. Lines
/// go down (y decreasing) or right. With <see cref="sortByName"/> the children are ordered by
/// <see cref="CompareNames"/> first; otherwise hierarchy order. Runs before the first frame and on
/// <see cref="Reposition"/>.
/// </summary>
public sealed class UiGrid : Component
{
    public UiOrientation arrangement = UiOrientation.Horizontal;

    public float cellWidth = 100f;

    public float cellHeight = 100f;

    /// <summary>Cells per line; 0 puts every child on one line.</summary>
    public int maxPerLine;

    public bool sortByName;

    /// <summary>Inactive children take no cell.</summary>
    public bool hideInactive = true;

    /// <summary>Set to lay out again at the end of this frame.</summary>
    public bool repositionNow;

    private readonly List<Transform> order = new();

    /// <summary>The game's name order: culture-aware and case-sensitive.</summary>
    public static int CompareNames(string a, string b) => string.Compare(a, b, CultureInfo.CurrentCulture, CompareOptions.None);

    /// <summary>Stable sort of objects by <see cref="CompareNames"/>: equal names keep their order.</summary>
    public static void SortByName(List<Transform> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var t = list[i];
            int j = i - 1;
            while (j >= 0 && CompareNames(list[j].SceneObject.Name, t.SceneObject.Name) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = t;
        }
    }

    public void Reposition()
    {
        order.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var c = Transform.GetChild(i);
            if (hideInactive && !c.SceneObject.ActiveSelf) continue;
            order.Add(c);
        }

        if (sortByName) SortByName(order);
        for (int i = 0; i < order.Count; i++)
        {
            int line = maxPerLine > 0 ? i / maxPerLine : 0;
            int cell = maxPerLine > 0 ? i % maxPerLine : i;
            var p = arrangement == UiOrientation.Horizontal
                ? new Vector2(cell * cellWidth, -line * cellHeight)
                : new Vector2(line * cellWidth, -cell * cellHeight);
            var t = order[i];
            t.LocalPosition = new Vector3(p.X, p.Y, t.LocalPosition.Z);
        }

        repositionNow = false;
    }

    protected override void Start() => Reposition();

    protected override void LateUpdate()
    {
        if (repositionNow) Reposition();
    }
}
