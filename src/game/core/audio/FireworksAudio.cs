namespace Mossbell.Game;

/// <summary>Loops the sound of fireworks while its object shows.</summary>
public sealed class FireworksAudio : Component
{
    protected override void OnEnable()
    {
        AudioManage.instance._sound.Loop = true;
        AudioManage.instance.Playfireworks();
    }

    protected override void OnDisable()
    {
        AudioManage.instance._sound.Loop = false;
        AudioManage.instance._sound.Clip = null;
        Node.SetActive(false);
    }
}
