/*
 * Hands out inactive components and takes them back by way of the delegate given to each through
 * SetReturnToPool. New objects enter by the same HandleReturnToPool as used ones, which switches
 * them off before they are stacked; the caller has to switch an object on.
 */
namespace Dunko.Game.Menus;

/// <summary>A stack of spare objects, which grows by a few whenever it runs dry.</summary>
public sealed class ObjectPool<T> where T : Component, IPoolable
{
    private readonly Stack<T> _objectsNotInUse;
    private readonly Func<T> _createObject;
    private readonly int _numberOfObjectsToSpawnWhenEmpty;

    public ObjectPool(Func<T> createObject, int numberOfObjectsToSpawn, int numberOfObjectsToAddWhenEmpty)
    {
        _objectsNotInUse = new Stack<T>(numberOfObjectsToSpawn);
        _createObject = createObject;
        _numberOfObjectsToSpawnWhenEmpty = numberOfObjectsToAddWhenEmpty;
        AddObjectsToPool(numberOfObjectsToSpawn);
    }

    public T GetObjectFromPool()
    {
        // Needs a refill amount of at least 1, or Pop throws; with 2, one is handed out and one
        // stays spare.
        if (_objectsNotInUse.Count == 0)
            AddObjectsToPool(_numberOfObjectsToSpawnWhenEmpty);
        return _objectsNotInUse.Pop();
    }

    public void HandleReturnToPool(GameObject objectToReturn)
    {
        objectToReturn.SetActive(false);
        _objectsNotInUse.Push(objectToReturn.Require<T>());
    }

    public void AddObjectsToPool(int amountToAdd)
    {
        for (var i = 0; i < amountToAdd; i++)
        {
            var spare = _createObject();
            spare.SetReturnToPool(HandleReturnToPool);
            HandleReturnToPool(spare.GameObject);
        }
    }
}
