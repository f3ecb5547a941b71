/*
 * Names the parts that make up a face, leaving the drawing to others. Person holds one Expression
 * as its resting face, and Features.Draw pairs each name with its slot to form an id in faces.svg,
 * so "wet" in the eyes becomes "eyes-wet". A name must therefore match the part of an id after the
 * slot and its dash. Flush and Sign may be null, which leaves their slots without a picture at
 * rest.
 */
namespace Tozzle.Content;

/// <summary>A face, by the names of its parts in faces.svg. The sign floats beside the head.</summary>
public sealed record Expression(
    string Eyes,
    string Brows,
    string Mouth,
    string? Flush = null,
    string? Sign = null
)
{
    public static readonly Expression Smile = new("open", "calm", "smile");
    public static readonly Expression Happy = new("open", "raised", "open");
    public static readonly Expression Laugh = new("happy", "raised", "laugh");
    public static readonly Expression Content = new("happy", "calm", "smile");
    public static readonly Expression Bored = new("sly", "calm", "flat");
    public static readonly Expression Sad = new("wet", "sad", "frown", "tear");
    public static readonly Expression Crying = new("squeezed", "sad", "wail", "tears", "drops");
    public static readonly Expression Grumpy = new("glare", "cross", "frown");
    public static readonly Expression Angry = new("glare", "cross", "teeth", "red", "anger");
    /// <summary>
    /// Flush comes before Sign, so a face with only a sign must pass null in between; otherwise
    /// "alarm" would be looked up as a flush.
    /// </summary>
    public static readonly Expression Shocked = new("wide", "raised", "gasp", null, "alarm");
    public static readonly Expression Scared = new("wide", "sad", "wobbly", "sweat");
    public static readonly Expression Worried = new("open", "sad", "wobbly", "sweat");
    public static readonly Expression Puzzled = new("open", "quizzical", "flat", null, "question");
    public static readonly Expression Inspired = new("open", "raised", "open", null, "idea");
    public static readonly Expression Sly = new("sly", "quizzical", "smirk");
    public static readonly Expression Wicked = new("glare", "cross", "grin");
    public static readonly Expression Wink = new("wink", "calm", "grin");
    public static readonly Expression Shy = new("happy", "sad", "smile", "red");
    public static readonly Expression InLove = new("hearts", "raised", "open", "red", "hearts");
    public static readonly Expression Amazed = new("stars", "raised", "laugh", null, "stars");
    public static readonly Expression Hurt = new("squeezed", "sad", "teeth");
    public static readonly Expression Dizzy = new("dizzy", "sad", "wobbly", null, "stars");
    public static readonly Expression Sick = new("squeezed", "sad", "wobbly", "green");
    public static readonly Expression Asleep = new("shut", "calm", "oh", null, "snore");
    public static readonly Expression Singing = new("shut", "raised", "gasp", null, "notes");

    /// <summary>The person's own face, whichever that is.</summary>
    internal static readonly Expression Own = new("eyes", "brows", "mouth", "flush", "sign");

    /// <summary>
    /// Slot names must match those that PersonRig lays out. Sad gives ("flush", "tear") and
    /// ("sign", null): the first becomes the part "flush-tear", the second an empty resting
    /// picture.
    /// </summary>
    internal (string Slot, string? Name)[] Features =>
        [("eyes", Eyes), ("brows", Brows), ("mouth", Mouth), ("flush", Flush), ("sign", Sign)];
}
