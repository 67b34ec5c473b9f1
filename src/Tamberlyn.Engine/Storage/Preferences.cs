/*
 * Gives the game typed access to one shared PreferenceStore, which is created at the first call,
 * when App.DataFolder is read to place the file. The setters change memory only.
 */
namespace Tamberlyn.Engine.Storage;

/// <summary>Small values kept between runs, by key. They reach the disk on <see cref="Flush"/> and when the game quits.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceStore Store => field ??= new PreferenceStore(Path.Join(App.DataFolder, FileName));

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    /// <summary>
    /// Types are not converted: a key stored with SetInt gives the fallback here, and SetFloat on
    /// that key replaces the integer.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Flush() => Store.Flush();
}
