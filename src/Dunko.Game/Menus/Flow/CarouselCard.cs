namespace Dunko.Game.Menus;

/// <summary>A card that a <see cref="Carousel"/> moves.</summary>
public abstract class CarouselCard : Component
{
    public Animator animator = null!;
}
