namespace Tozzle.Content;

/// <summary>The template of a level that is played by answering. docs/kinds-of-level.md lists its keys.</summary>
internal abstract class DuelTemplate<TLevel> : LevelTemplate<TLevel>
    where TLevel : DuelLevel, new()
{
    private Round[] rounds = [];

    /// <summary>Holds the bubbles, the answers and the score, between the level and the HUD.</summary>
    protected SceneObject Overlay { get; } = Canvas.Create("duel", SortingLayer.UI, order: 15);

    protected List<int> RightAnswers => [.. rounds.Select(round => round.Right)];

    /// <summary>Sets out the rounds, and the buttons that answer the opponent.</summary>
    protected void Duel(Speaker opponent, int answers, params Round[] exchanges)
    {
        rounds = exchanges;
        Scene.Root.AddChild(Overlay);
        var buttons = AnswerPanel.AddTo(Overlay, opponent.speechText, answers);
        Level.LevelType = LevelType.Conversation;
        Level.keyLocalize_Hints = Keys("hint");
        Level.optionsGroup = buttons[0].Owner.Parent!;
        (Level.option0, Level.option1, Level.option2) = (
            buttons[0],
            buttons[1],
            buttons.ElementAtOrDefault(2)
        );

        // These listeners come before the script's, so they see the step that is being answered.
        foreach (var (answer, button) in buttons.Index())
            button._button.Clicked += () => Reward(rounds[Level.currentTalkStep], answer);
    }

    /// <summary>A key for each round, such as "s_line_20_0".</summary>
    protected List<string> Keys(string kind) => [.. rounds.Select((_, step) => $"s_{kind}_{Number}_{step}")];

    /// <summary>A key for each answer of each round, such as "s_answer_20_0_2".</summary>
    protected List<ThreeStringOptions> KeysByAnswer(string kind) =>
        [
            .. Keys(kind)
                .Select(key => new ThreeStringOptions { options = [$"{key}_0", $"{key}_1", $"{key}_2"] }),
        ];

    /// <summary>
    /// Lets the skeleton on a marker speak in the area "marker-bubble". Its animations go by the names of
    /// what a speaker does: "idle", "talk", "listen", "attacked" and "end".
    /// </summary>
    protected TSpeaker Voice<TSpeaker>(string marker, TSpeaker speaker)
        where TSpeaker : Speaker
    {
        speaker.speechText = TalkBubble.AddTo(
            Overlay,
            Scene.AreaOf($"{marker}-bubble"),
            Scene[marker].Position
        );
        speaker.speechGroup = speaker.speechText.Owner.Parent!;
        (speaker.idleAnim, speaker.talkAnim, speaker.listenAnim) = ("idle", "talk", "listen");
        (speaker.attackedAnim, speaker.endAnimation) = ("attacked", "end");
        return Scene[marker].Add(speaker);
    }

    private void Reward(Round round, int answer)
    {
        // A moment late, so that the speaker has fallen silent and is free to react.
        if (answer == round.Right)
            Level.DelayedCall(Level.talkingTime + 0.05f, round.Payoff);
    }
}
