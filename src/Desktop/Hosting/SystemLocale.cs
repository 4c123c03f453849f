/*
 * Turns the system's preferred locale into one of the engine's languages. Language asks SDL first
 * and falls back on .NET's UI culture, and Parse maps either answer by its language part, looking
 * at a second part for Chinese only.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using LumarOrrivane.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>Finds the language that the system is set to.</summary>
public static class SystemLocale
{
    private static readonly Dictionary<string, SystemLanguage> ByCode = new()
    {
        [""] = SystemLanguage.English,
        ["de"] = SystemLanguage.German,
        ["en"] = SystemLanguage.English,
        ["es"] = SystemLanguage.Spanish,
        ["fr"] = SystemLanguage.French,
        ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ru"] = SystemLanguage.Russian,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
    };

    public static SystemLanguage Language => Parse(PreferredLocale() ?? CultureInfo.CurrentUICulture.Name);

    /// <summary>Reads a tag such as "pt-BR", "zh_TW" or "zh-Hans-HK".</summary>
    public static SystemLanguage Parse(string tag)
    {
        // "pt-BR" becomes "pt" and "br", and "pt" alone decides; a code missing from the table
        // gives Other.
        string[] parts = tag.ToLowerInvariant().Split('-', '_');
        if (parts[0] != "zh")
            return ByCode.GetValueOrDefault(parts[0], SystemLanguage.Other);

        // Only the second part counts, so "zh-Hans-HK" is Simplified despite its region, and a
        // bare "zh" has no second part and gives plain Chinese.
        return parts.ElementAtOrDefault(1) switch
        {
            "hans" or "cn" or "sg" => SystemLanguage.ChineseSimplified,
            "hant" or "tw" or "hk" or "mo" => SystemLanguage.ChineseTraditional,
            _ => SystemLanguage.Chinese,
        };
    }

    private static unsafe string? PreferredLocale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        // Only the first, most preferred locale is read. A missing country leaves "de-", which
        // Parse still reads as German.
        string? tag =
            locales is not null && count > 0 ? $"{Text(locales[0]->language)}-{Text(locales[0]->country)}" : null;
        // The strings live in SDL's memory, so this must follow the copy into tag.
        SDL_free(locales);
        return tag;

        static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
    }
}
