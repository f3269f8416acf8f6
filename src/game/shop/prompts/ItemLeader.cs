/*
 * Puts a player's name, score, rank and picture, all ready-made by the caller, on one row.
 */
namespace Mossbell.Game;

/// <summary>One row of a leaderboard.</summary>
public sealed class ItemLeader : Component
{
    public required Label txtName { get; init; }

    public required Label txtScore { get; init; }

    public required Label txtRank { get; init; }

    public Image? imgPic { get; init; }

    public void AssignValues(string name, string score, string rank, Sprite? avata)
    {
        (txtName.Text, txtScore.Text, txtRank.Text) = (name, score, rank);
        // A row laid out without a picture skips this, while a null sprite empties the picture of
        // a row that has one.
        imgPic?.Sprite = avata;
    }

    public void SetObjectState(bool state) => Node.SetActive(state);
}
