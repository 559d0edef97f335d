namespace Farshore.Platform.Services;

/// <summary>Debug reports, written to the working directory. A game without a data folder keeps them in memory.</summary>
public static class Reports
{
    public static void Write(string fileName, string text)
    {
        if (Host.Current.Services.Folder is MemoryFolder memory)
        {
            memory.Write(fileName, text);
            return;
        }

        try
        {
            File.WriteAllText(fileName, text);
        }
        catch (Exception error) when (DiskFolder.IsFailure(error))
        {
            Log.Error($"The report {fileName} could not be written: {error.Message}");
        }
    }
}
