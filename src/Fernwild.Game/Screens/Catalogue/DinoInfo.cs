namespace Fernwild.Game.Screens.Catalogue;

/// <summary>What the catalogue tells of one species. Each is an asset in <see cref="Folder"/>.</summary>
public sealed record DinoInfo
{
    public const string Folder = "DinosInfo/";

    public string dinoName { get; init; } = "";
    public string diet { get; init; } = "Herbivore";

    /// <summary>Of the real animal, in metres.</summary>
    public float bodyLength { get; init; } = 5;
    public int damageMult { get; init; } = 5;
    public int armorMult { get; init; } = 5;

    /// <summary>How many of the risk icons are lit.</summary>
    public int riskFactor { get; init; } = 1;
    public string description { get; init; } = "";

    /// <summary>Fits the model to the card.</summary>
    public Vector3 BodyScale { get; init; } = Vector3.One;

    /// <summary>How the model stands when the card opens, in Euler degrees.</summary>
    public Vector3 BodyRotate { get; init; }
}
