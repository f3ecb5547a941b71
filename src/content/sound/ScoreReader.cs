/*
 * Turns the text of a score into a Score, one line at a time. Settings and chords are stored as
 * they are met, a play line adds a track, and any other line adds steps to the newest track. Order
 * therefore matters: a chord must be defined above the steps that use it, and a play line must
 * come before its steps.
 */
using System.Globalization;

namespace Tozzle.Content;

/// <summary>Reads a .score file; scores/README.md describes the notation.</summary>
internal sealed class ScoreReader
{
    private const int StepsInBar = 8;

    private readonly Score score = new();
    /// <summary>
    /// Keys keep their brackets: "chord Am A3 C4 E4" is stored as "[Am]", the very word that a step
    /// uses.
    /// </summary>
    private readonly Dictionary<string, float[]> chords = [];

    public static Score Read(string name, string text)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in text.Split('\n').Index())
            try
            {
                // Trimming also drops the carriage return of a Windows line ending, which would
                // otherwise cling to the last word.
                reader.ReadLine(
                    line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                );
            }
            catch (FormatException error)
            {
                throw new FormatException($"{name}, line {index + 1}: {error.Message}", error);
            }
        return reader.score;
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case [] or ["#", ..]:
                break;
            case ["loop"]:
                score.Loops = true;
                break;
            case ["tempo", var tempo]:
                score.Tempo = Number(tempo);
                break;
            case ["swing", var swing]:
                score.Swing = Number(swing);
                break;
            case ["room", var room]:
                score.Room = Number(room);
                break;
            case ["peak", var peak]:
                score.Peak = Number(peak);
                break;
            case ["chord", var chord, .. var notes]:
                chords[$"[{chord}]"] = [.. notes.Select(Note.PitchOf)];
                break;
            case ["play", var instrument, "level", var level, "pan", var pan]:
                score.Tracks.Add(new Track(Band.Named(instrument), Number(level), Number(pan)));
                break;
            // A misspelt or incomplete setting lands here too, and fails as an unknown note or for
            // want of a track.
            default:
                ReadSteps(
                    words,
                    score.Tracks.LastOrDefault() ?? throw new FormatException("no instrument plays this")
                );
                break;
        }
    }

    /// <summary>
    /// Each word adds one step, except that "_2" adds 16 rests and "|" adds none. The bar check
    /// counts from the track's first step, across lines, so "|" passes only after 8, 16 and so on.
    /// </summary>
    private void ReadSteps(string[] words, Track track)
    {
        foreach (string word in words)
            if (word == "-")
                track.Steps.Add(null);
            else if (word == ".")
                track.Steps.Add([]);
            else if (word is ['_', .. var bars])
                track.Steps.AddRange(
                    Enumerable.Repeat<float[]>([], StepsInBar * (bars == "" ? 1 : (int)Number(bars)))
                );
            else if (word != "|")
                track.Steps.Add(chords.GetValueOrDefault(word) ?? [Note.PitchOf(word)]);
            else if (track.Steps.Count % StepsInBar != 0)
                throw new FormatException($"a bar must have {StepsInBar} steps");
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on computers that write decimals with a comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
