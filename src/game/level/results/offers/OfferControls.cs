namespace Mossbell.Game;

/// <summary>The texts and buttons that every rescue offer has, and the goal as this attempt left it.</summary>
public sealed record OfferControls(
    Image imgBlack, Label txtQuanity, Label txtContent, Label txtPrice1, Button btnOK, Button btnClose, Button btnBuy1, Button btnWatch, Button ShopButton,
    Image GoalIcon, Label GoalScore);
