namespace Mossbell.Game;

/// <summary>One of the shop window's tabs: the button that chooses it, and the panel that it shows.</summary>
public sealed record ShopTab(TAB_IAP Kind, Button Button, SceneObject Panel);
