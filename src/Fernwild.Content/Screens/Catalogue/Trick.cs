namespace Fernwild.Content.Screens.Catalogue;

/// <summary>What the animal on a card can be asked to do. The names are the captions of the buttons.</summary>
public enum Trick
{
    Call,
    Run,
    Swim,
    Fly,
    Eat,
    Attack,
}
