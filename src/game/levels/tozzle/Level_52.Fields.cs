/*
 * Holds what the story of the documents works on, grouped by its three scenes. The level opens in
 * scene1, SwitchToTheSonsRoom brings in scene2 and Reunion brings in scene3. InitLevel starts the
 * first exchange at once, so the couple's fields must be set before it.
 */
using Tozzle;

// What the template supplies.
public sealed partial class Level_52
{
    internal BoxCollider blockRaycast = null!;
    internal SpriteRenderer blackImage = null!;

    // The parents' kitchen
    internal SceneObject scene1 = null!;
    internal SkeletonAnimation husbandAnimation = null!,
        wifeAnimation = null!;
    internal SceneObject husbandSpeech = null!,
        wifeSpeech = null!;
    internal Label husbandSpeechText = null!,
        wifeSpeechText = null!;
    internal string husbandSpeechKey = "",
        wifeSpeechKey = "",
        husbandSpeechKey1 = "",
        wifeSpeechKey1 = "";

    // The son's room
    internal SceneObject scene2 = null!;
    /// <summary>
    /// Both are enabled when the eleventh completion is counted, which opens the last drag.
    /// </summary>
    internal BoxCollider coupleCollider = null!,
        leftCollider = null!;
    internal SkeletonAnimation sonAnimation = null!;
    internal List<SceneObject> documents = [];
    internal SceneObject spawnPos = null!;

    // Arrivals
    internal SceneObject scene3 = null!;
    internal SkeletonAnimation momAnimation = null!,
        son3Animation = null!;
    internal SceneObject momSpeech1 = null!,
        momSpeech2 = null!;
}
