namespace Mossbell.Game;

/// <summary>The first seat's emitter, which also pays out the win popup's coins.</summary>
public sealed class CoinsEffect1 : CoinEmitter<CoinsEffect1>;

/// <summary>The second seat's emitter, which also pays out the win popup's cans.</summary>
public sealed class CoinsEffect2 : CoinEmitter<CoinsEffect2>;

/// <summary>The third seat's emitter.</summary>
public sealed class CoinsEffect3 : CoinEmitter<CoinsEffect3>;

/// <summary>The fourth seat's emitter.</summary>
public sealed class CoinsEffect4 : CoinEmitter<CoinsEffect4>;

/// <summary>A spare emitter.</summary>
public sealed class CoinsEffect5 : CoinEmitter<CoinsEffect5>;

/// <summary>A spare emitter.</summary>
public sealed class CoinsEffect6 : CoinEmitter<CoinsEffect6>;
