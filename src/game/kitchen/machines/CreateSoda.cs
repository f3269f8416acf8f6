namespace Mossbell.Game;

/// <summary>A cup that is seen only when it is full.</summary>
public sealed class CreateSoda : Component
{
    public required Image ImgProduct { get; init; }

    public bool isFull { get; set; }

    public void InitSoda()
    {
        ImgProduct.Node.SetActive(isFull);
        if (isFull)
        {
            ImgProduct.Wear("GamePlay/Room/Product/we");
        }
    }
}
