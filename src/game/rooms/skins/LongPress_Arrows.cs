namespace Mossbell.Game;

/// <summary>Three marks that light up one by one beside a finger that is held on a room item. Each step's first child is its lit look.</summary>
public sealed class LongPress_Arrows : Component
{
    public SceneObject step_1 => Node[2];

    public SceneObject step_2 => Node[1];

    public SceneObject step_3 => Node[0];

    public void Current_Step(float num)
    {
        var shown = num switch
        {
            > 0.3f and < 0.5f => Node,
            > 0.5f and < 0.6f => step_1[0],
            > 0.6f and < 0.8f => step_2[0],
            > 0.8f and < 1.1f => step_3[0],
            _ => null,
        };
        shown?.SetActive(true);
        if (num > 1.1f)
        {
            Node.SetActive(false);
        }
    }
}
