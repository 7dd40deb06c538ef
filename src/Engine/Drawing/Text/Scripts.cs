namespace PepperLagoon.Engine;

/// <summary>The writing systems that choose a typeface or change where lines may break.</summary>
enum Script
{
    Other,
    Han,
    Kana,
    Hangul,
}

static class Scripts
{
    public static Script Of(int codepoint) =>
        codepoint switch
        {
            >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => Script.Kana,
            >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7AF => Script.Hangul,
            >= 0x2E80 and <= 0x2FDF or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF =>
                Script.Han,
            >= 0x20000 and <= 0x3FFFF => Script.Han,
            _ => Script.Other,
        };

    /// <summary>
    /// Characters between which a line may break even with no space: ideographs, kana and the
    /// full-width punctuation that goes with them. Korean breaks at spaces, as Latin does.
    /// </summary>
    public static bool BreaksAnywhere(int codepoint) =>
        Of(codepoint) is Script.Han or Script.Kana || codepoint is >= 0x3000 and <= 0x303F or >= 0xFF00 and <= 0xFF65;

    /// <summary>Punctuation that must not start a line.</summary>
    public static bool Closes(int codepoint) =>
        codepoint
            is '.'
                or ','
                or '!'
                or '?'
                or ':'
                or ';'
                or ')'
                or ']'
                or '}'
                or '%'
                or '…'
                or '»'
                or '”'
                or '’'
                or '、'
                or '。'
                or '，'
                or '．'
                or '！'
                or '？'
                or '：'
                or '；'
                or '）'
                or '」'
                or '』'
                or '】'
                or '》'
                or '〉'
                or '〕'
                or 'ー'
                or '～';

    /// <summary>Punctuation that must not end a line.</summary>
    public static bool Opens(int codepoint) =>
        codepoint is '(' or '[' or '{' or '«' or '“' or '‘' or '（' or '「' or '『' or '【' or '《' or '〈' or '〔';
}
