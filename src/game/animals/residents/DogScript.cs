/*
 * Gives ResidentPet a dog's voice, with the id choosing the sound.
 */
namespace Mossbell.Game;

/// <summary>A resident dog.</summary>
public sealed class DogScript : ResidentPet
{
    protected override void Speak() => AudioManage.instance.PlayDogSound(id);
}
