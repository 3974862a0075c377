namespace DeadlockDrive.Platform.Prefs;

/// <summary>Values held in memory only: the store tests and headless runs use.</summary>
public class MemoryPrefsStore : IPrefsStore
{
    // Values are string or int; a lock lets a background writer take a snapshot.
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    protected object Gate { get; } = new();

    public bool TryGetString(string key, out string value)
    {
        lock (Gate)
        {
            if (values.TryGetValue(key, out var v) && v is string s)
            {
                value = s;
                return true;
            }
        }

        value = "";
        return false;
    }

    public bool TryGetInt(string key, out int value)
    {
        lock (Gate)
        {
            if (values.TryGetValue(key, out var v) && v is int i)
            {
                value = i;
                return true;
            }
        }

        value = 0;
        return false;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Set(key, value);
    }

    public bool HasKey(string key)
    {
        lock (Gate) return values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        bool removed;
        lock (Gate) removed = values.Remove(key);
        if (removed) Changed();
    }

    public virtual void Save()
    {
    }

    public virtual void Flush()
    {
    }

    /// <summary>Every key and value, sorted by key (for writing and inspection).</summary>
    public List<KeyValuePair<string, object>> Snapshot()
    {
        lock (Gate)
        {
            var list = new List<KeyValuePair<string, object>>(values);
            list.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
            return list;
        }
    }

    /// <summary>Replaces everything without reporting a change (loading).</summary>
    protected void Load(IEnumerable<KeyValuePair<string, object>> entries)
    {
        lock (Gate)
        {
            values.Clear();
            foreach (var e in entries) values[e.Key] = e.Value;
        }
    }

    /// <summary>Called after every change that altered a value.</summary>
    protected virtual void Changed()
    {
    }

    private void Set(string key, object value)
    {
        lock (Gate)
        {
            if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
            values[key] = value;
        }

        Changed();
    }
}
