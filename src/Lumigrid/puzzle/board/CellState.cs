/*
 * Orders a cell's states as gridStatesLegend does, which their numbers index.
 */
namespace Quiltor;

public enum CellState
{
    Unchecked,
    Marked,
    Crossed,
}
