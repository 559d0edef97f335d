namespace Farshore.Platform.Storage;

/// <summary>Whole numbers by key, kept in the save file apart from the saved values.</summary>
public static class Preferences
{
    private static SaveStore Store => Host.Current.Services.Saves;

    public static int GetInt(string key, int fallback = 0) => Store.GetPreference(key) ?? fallback;

    public static void SetInt(string key, int value) => Store.EditPreferences()[key] = value;

    public static void Clear() => Store.EditPreferences().Clear();
}
