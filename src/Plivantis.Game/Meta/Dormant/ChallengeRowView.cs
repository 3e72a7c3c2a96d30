namespace Plivantis.Game.Meta;

/// <summary>Several challenge cells side by side, for a list with more than one a row.</summary>
public sealed class ChallengeRowView : ListCell
{
    public LevelChallengeItem[] LevelChallengeButtons = [];

    public void SetData(LevelChallengeData[] levelChallengeDatas, int startingIndex)
    {
        for (int i = 0; i < LevelChallengeButtons.Length; i++)
            LevelChallengeButtons[i].Init(levelChallengeDatas.ElementAtOrDefault(startingIndex + i));
    }
}
