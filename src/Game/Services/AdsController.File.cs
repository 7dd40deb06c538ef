namespace PepperLagoon.Game;

public sealed partial class AdsController
{
    /// <summary>
    /// Reads the counters file. A file that is not exactly one string record of the counters' JSON is damaged:
    /// the reason goes to the log as an error and fresh counters replace it.
    /// </summary>
    public void LoadAdsData()
    {
        byte[]? bytes;
        try
        {
            bytes = App.Files.Read(FileName);
            if (bytes is not null)
            {
                adsDataCollection = Parse(NrbfString.Read(bytes));
                return;
            }
        }
        catch (Exception fault)
        {
            App.Log.Error($"The ad counters could not be read ({fault.Message}); they start afresh.");
        }
        ResetData();
    }

    static AdsDataCollection Parse(string text)
    {
        var read = PlainJson.Read<AdsDataCollection>(text);
        if (read.adsCollection is null || read.adsCollection.Any(entry => entry is null || entry.adsName is null))
            throw new FormatException("The counters list is incomplete.");
        return read;
    }

    /// <summary>Fresh counters for the kinds configured now, saved at once.</summary>
    public void ResetData()
    {
        adsDataCollection = AdsDataCollection.FreshFor(adsSettings);
        SaveAdsData();
    }

    /// <summary>
    /// Writes the counters. The record goes over the start of the old file and an older, longer content's tail
    /// stays behind its end record, where readers stop, as the file has always been written.
    /// </summary>
    public void SaveAdsData()
    {
        try
        {
            var record = NrbfString.Write(PlainJson.Write(adsDataCollection));
            var old = App.Files.Read(FileName);
            if (old is not null && old.Length > record.Length)
            {
                record.CopyTo(old, 0);
                record = old;
            }
            App.Files.Write(FileName, record);
        }
        catch (Exception fault)
        {
            App.Log.Error(fault, "The ad counters could not be written; the game goes on with those in memory");
        }
    }
}
