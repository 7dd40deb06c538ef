using System.Reflection;

namespace PepperLagoon.Quarry;

/// <summary>The update popup's translations, shipped inside the library and read off the game's thread.</summary>
public sealed class QuarryPopupForceUpdateLanguage
{
    public const string ResourceName = "QuarryPopupForceUpdateLanguage";

    public List<LocalizeInfo> localizeInfos = [];

    /// <summary>The table, or null when it cannot be read.</summary>
    public static Task<QuarryPopupForceUpdateLanguage?> LoadAsync() => Task.Run(Load);

    public static QuarryPopupForceUpdateLanguage? Load()
    {
        try
        {
            var assembly = typeof(QuarryPopupForceUpdateLanguage).Assembly;
            using var stream = assembly.GetManifestResourceStream(ResourceName + ".json");
            if (stream is null)
                return null;
            using var reader = new StreamReader(stream);
            return JsonUtil.FromJson<QuarryPopupForceUpdateLanguage>(reader.ReadToEnd());
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>The first row of exactly this language name, case and all.</summary>
    public LocalizeInfo? Find(string language) => localizeInfos.Find(row => row.Language == language);
}
