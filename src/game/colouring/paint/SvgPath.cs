/*
 * Path data goes through two passes: it is first cut into command letters and number texts, then
 * walked token by token with a current position, a subpath start and a command that stays in force
 * until the next letter. Every segment appends its points to one list, so separate subpaths run on
 * in it with no mark between them. The box is measured from that same list, and no state is kept
 * between calls.
 */
using System.Globalization;

namespace Velmora.Colouring;

/// <summary>Turns the path data of a drawing into points: lines as they are, curves in short straight steps.</summary>
public static class SvgPath
{
    private const int CurveSteps = 14;

    /// <summary>The points of a path, in the drawing's pixels (y down). A closed path ends where it began.</summary>
    public static List<Vector2> Points(string data)
    {
        var tokens = Tokens(data);
        var points = new List<Vector2>();
        var (at, start, command) = (Vector2.Zero, Vector2.Zero, 'M');
        var index = 0;
        while (index < tokens.Count)
        {
            // A number here instead of a letter repeats the last command, so "L1 1 2 2" draws two
            // lines. The letter test is needed because a one-digit number is also a single
            // character.
            if (tokens[index] is [var letter] && char.IsLetter(letter))
            {
                command = letter;
                index++;
                if (char.ToUpperInvariant(command) == 'Z')
                {
                    // The start is added only if the path is not already there, which avoids a
                    // doubled last point.
                    if (points.Count > 0 && points[^1] != start)
                        points.Add(start);
                    at = start;
                    continue;
                }
            }
            // Fixed once per segment, so all pairs of a relative curve count from the segment's
            // start: at (10, 10), "c0 5 5 5 5 0" has controls (10, 15) and (15, 15) and ends at
            // (15, 10).
            var relative = char.IsLower(command) ? at : Vector2.Zero;
            Vector2 Next() => new Vector2(Number(tokens[index++]), Number(tokens[index++])) + relative;
            switch (char.ToUpperInvariant(command))
            {
                case 'M':
                    at = start = Next();
                    points.Add(at);
                    // Further pairs after a move are lines: "M0 0 10 0" draws to (10, 0).
                    command = char.IsLower(command) ? 'l' : 'L';
                    break;
                case 'L':
                    at = Next();
                    points.Add(at);
                    break;
                case 'H':
                    at = new(Number(tokens[index++]) + relative.X, at.Y);
                    points.Add(at);
                    break;
                case 'V':
                    at = new(at.X, Number(tokens[index++]) + relative.Y);
                    points.Add(at);
                    break;
                case 'Q':
                {
                    var (control, end) = (Next(), Next());
                    // Step 0 is skipped because the current position is already in the list; the
                    // last step has t = 1 and lands on the end.
                    for (var step = 1; step <= CurveSteps; step++)
                    {
                        var t = step / (float)CurveSteps;
                        points.Add((1 - t) * (1 - t) * at + 2 * (1 - t) * t * control + t * t * end);
                    }
                    at = end;
                    break;
                }
                case 'C':
                {
                    var (first, second, end) = (Next(), Next(), Next());
                    for (var step = 1; step <= CurveSteps; step++)
                    {
                        var t = step / (float)CurveSteps;
                        var u = 1 - t;
                        points.Add(u * u * u * at + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end);
                    }
                    at = end;
                    break;
                }
                default:
                    throw new FormatException($"Path command '{command}' is not one that pictures use.");
            }
        }
        return points;
    }

    /// <summary>The smallest box round a path's points, in the drawing's pixels.</summary>
    public static Rect Bounds(string data)
    {
        // Control points do not count: "M0 0Q5 10 10 0" reaches y = 5, at step 7. Data without
        // points throws, as Min has nothing to work on.
        var points = Points(data);
        return Rect.Between(
            new(points.Min(point => point.X), points.Min(point => point.Y)),
            new(points.Max(point => point.X), points.Max(point => point.Y))
        );
    }

    private static List<string> Tokens(string data)
    {
        var tokens = new List<string>();
        var number = new System.Text.StringBuilder();
        void Flush()
        {
            if (number.Length > 0)
                tokens.Add(number.ToString());
            number.Clear();
        }
        foreach (var c in data)
        {
            // An "e" belongs to a number's exponent, so it never becomes a command.
            if (char.IsLetter(c) && c is not ('e' or 'E'))
            {
                Flush();
                tokens.Add(c.ToString());
            }
            else if (c is ',' || char.IsWhiteSpace(c))
                Flush();
            else if (c == '-' && number.Length > 0 && number[^1] is not ('e' or 'E'))
            {
                // A minus also separates numbers: "10-5" gives "10" and "-5", while "1e-5" stays
                // whole.
                Flush();
                number.Append(c);
            }
            else
                number.Append(c);
        }
        // The last number has no separator after it to push it out.
        Flush();
        return tokens;
    }

    /// <summary>
    /// The invariant culture keeps "." as the decimal point whatever the device's language.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
