/*
 * Steps from the start's cell to the end's, one column or row at a time, across whichever border
 * the line meets sooner. The constructor measures the line in cells; MoveNext compares and
 * advances the distances to the next borders, held as shares of the line.
 */
namespace Ostrel.Engine;

/// <summary>Enumerates the cells under a straight line, each sharing a side with the one before.</summary>
internal struct CellWalk
{
    private readonly int _width;
    private readonly (int X, int Z) _last;
    private readonly Vector2 _perCell;
    private (int X, int Z) _cell;
    private Vector2 _nextBorder;
    private bool _hasBegun;

    public CellWalk(PathGrid grid, Vector3 from, Vector3 to)
    {
        (_width, _cell, _last) = (grid.Width, grid.CellAt(from), grid.CellAt(to));
        var start = grid.ToCells(from);
        var along = grid.ToCells(to) - start;
        var toBorder = new Vector2(_cell.X + (along.X > 0 ? 1 : 0), _cell.Z + (along.Y > 0 ? 1 : 0)) - start;
        _perCell = Vector2.One / Vector2.Abs(along);
        // From x 0.25 in cell 0 to 2.25, the first border lies at 0.375 of the line and later ones
        // 0.5 apart.
        _nextBorder = Vector2.Abs(toBorder) * _perCell;
    }

    /// <summary>The index of the cell's node.</summary>
    public readonly int Current => _cell.Z * _width + _cell.X;

    public readonly CellWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        if (!_hasBegun)
            return _hasBegun = true;
        if (_cell == _last)
            return false;

        // An axis that has reached its last cell is not stepped again, so rounding can't carry the
        // walk past the end.
        if (_cell.Z == _last.Z || (_cell.X != _last.X && _nextBorder.X < _nextBorder.Y))
        {
            _cell.X += Math.Sign(_last.X - _cell.X);
            _nextBorder.X += _perCell.X;
        }
        else
        {
            _cell.Z += Math.Sign(_last.Z - _cell.Z);
            _nextBorder.Y += _perCell.Y;
        }

        return true;
    }
}
