namespace Ostrell.Engine;

/// <summary>The three questions that a <see cref="VirtualList"/> asks about its rows.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    /// <summary>The row's height; asked once for each reload.</summary>
    float GetCellViewSize(int index);

    /// <summary>Takes a view with <see cref="VirtualList.TakeCell"/> and fills it; asked whenever the row comes into sight.</summary>
    ListCell GetCellView(int index);
}
