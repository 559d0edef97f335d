namespace Farshore.Platform.Storage;

/// <summary>Whole numbers by key, kept in the save file apart from the saved values.</summary>
public static class Preferences
{
    private static SaveStore Store => Host.Current.Services.Saves;

    public static bool Has(string key) => Store.GetPreference(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.GetPreference(key) ?? fallback;

    public static void SetInt(string key, int value) => Store.EditPreferences()[key] = value;

    public static void Delete(string key) => Store.EditPreferences().Remove(key);

    public static void Clear() => Store.EditPreferences().Clear();
}
