namespace Orvo.UI;

/// <summary>How a list's provider takes a cell whose template is named after its type.</summary>
public static class ListCells
{
    /// <summary>Null, and logged, when the list has no such template or that makes something else.</summary>
    /// <param name="wrongTypeError">Its {0} is the index.</param>
    public static T? CellFor<T>(this RecyclingList list, int index, string wrongTypeError = "Can't get Item !!!") where T : Component
    {
        var cell = list.NewCell<Component>(typeof(T).Name);
        if (cell is not T)
            Log.Error(cell == null ? "null list view item {0}" : wrongTypeError, index);
        return cell as T;
    }
}
