namespace Mossbell.Game;

/// <summary>What a tap on a tutorial panel's target does; see <see cref="TutorialClick"/>.</summary>
public enum TypeClick
{
    Step1, Step2, Step3, Step4, Step5, Step6, Step7, Step8, Step9, Step10, Step11,
    Step12, Step13, Step14, Step15, Step16, Step17, Step18, Step19, Step20, Step21, Step22,
    Step27, Step28, Step29, Step30, Step31, Step32, Step33,
    PizzaJiang,
}
