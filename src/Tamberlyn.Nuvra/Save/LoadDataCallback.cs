namespace Tamberlyn.NuvraSave;

/// <summary>The outcome of a load. <paramref name="data"/> holds the records read, and is only to be looked at on success.</summary>
public readonly record struct LoadDataCallback<T>(bool loadSuccess, object[] data)
{
    public static LoadDataCallback<T> Failure => new(false, []);

    /// <summary>The first record read.</summary>
    public T Record => (T)data[0];

    public static LoadDataCallback<T> Success(params IEnumerable<T> records) => new(true, [.. records.Cast<object>()]);
}
