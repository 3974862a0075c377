using System.Collections;

namespace DeadlockDrive.Platform.Scene;

/// <summary>
/// A transform's children, read-only. A struct with the list's own enumerator: a foreach over it allocates
/// nothing, where one over an interface boxes an enumerator for every object a walk of the tree visits.
/// </summary>
public readonly struct TransformChildren : IReadOnlyList<Transform>
{
    private readonly List<Transform> list;

    internal TransformChildren(List<Transform> list) => this.list = list;

    public int Count => list.Count;

    public Transform this[int index] => list[index];

    public List<Transform>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
