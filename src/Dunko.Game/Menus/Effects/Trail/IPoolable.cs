namespace Dunko.Game.Menus;

/// <summary>A component that gives its object back to an <see cref="ObjectPool{T}"/> when it is done.</summary>
public interface IPoolable
{
    void SetReturnToPool(Action<GameObject> returnDelegate);
}
