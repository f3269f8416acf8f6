namespace Mossbell.Game;

/// <summary>The figure of a collectable pet, as a visitor of the garden, on an album card or in the album's popup.</summary>
public sealed class Pet_This : PetFigure
{
    private const int SpotsEnteredFromLeft = 2;
    private const float WalkSpeed = 150;

    public required Button Button { get; init; }

    /// <summary>One of <see cref="PetSpecies"/>.</summary>
    public int species { get; set; }

    /// <summary>Puts on the pet's coat, and adds the pet to the collection if this is the first sight of it.</summary>
    public void This_Value()
    {
        Is_Shape();
        SetId();
    }

    public void AddBtn_Function(Action action) => Button.OnClick(action);

    public void Expression() => frontView.Play(Standing);

    public void StopExpression() => frontView.Stop();

    public void Btn_DownExpression()
    {
        Button.Enabled = false;
        if (species == PetSpecies.Dog)
        {
            AudioManage.instance.PlayDogSound(Yell());
        }
        else
        {
            AudioManage.instance.PlayKittySound(Yell());
        }

        PlayTrick();
        frontView.Completed += Expression_btn;
    }

    public void Open_Tanchuang() => PetTuJian.Instance?.tanchuang.Value(id);

    /// <summary>Walks in from the edge of the garden to the spot whose child the figure is.</summary>
    public void Move(SceneObject target, int initPos)
    {
        var fromLeft = initPos < SpotsEnteredFromLeft;
        Node.Position = fromLeft ? (-1200, Rng.Range(-200, -300)) : (1000, Rng.Range(-400, -500));
        Node.Scale = (fromLeft ? -1 : 1, 1, 1);
        Node.SetParent(target.Parent!, keepPlace: true);
        ShowWalking(true);
        Button.Enabled = false;
        Node.MoveTo(target.Position, WalkSpeed).BySpeed().Linear().Then(() =>
        {
            Node.SetParent(target, keepPlace: true);
            ShowWalking(false);
            Button.Enabled = true;
            Node.Scale = Vec.One;
        });
    }

    private void Is_Shape() => WearCoat(id >= PetSpecies.PetCount / 2 ? 1 : 0);

    private void SetId()
    {
        if (!Prefs.HasKey(Pet_Save.SeenKey(id)))
        {
            Pet_Save.Main.AddCatAndSave(id);
            if (species is PetSpecies.Dog or PetSpecies.Cat)
            {
                Prefs.SetInt(Pet_Save.NewPetKey, species);
            }

            AllUI.INSTANCE.Is_NewPet();
        }

        Prefs.SetInt(Pet_Save.SeenKey(id), 1);
    }

    private void Expression_btn()
    {
        Expression();
        frontView.Completed -= Expression_btn;
        Button.Enabled = true;
    }

    private int Yell() => PetSpecies.VoiceOf(id);
}
