namespace Mossbell.Game;

/// <summary>The tutorial's hints. Each is named as its term; 26 to 28 describe boosters.</summary>
public enum TypeTextTus
{
    Tus1, Tus2, Tus3, Tus4, Tus5, Tus6, Tus7, Tus8, Tus9, Tus10,
    Tus11, Tus12, Tus13, Tus14, Tus15, Tus16, Tus17, Tus18, Tus19, Tus20,
    Tus21, Tus22, Tus23, Tus24, Tus25, Tus26, Tus27, Tus28, Tus29, Tus30,
    Tus31, Tus32, Tus33, Tus34, Tus35, Tus36, Tus37, Tus38, Tus39, Tus40,
    Tus41, Tus42, Tus43, Tus44, Tus45, Tus46, Tus47, Tus48, Tus49, Tus50,
    Tus51,
}
