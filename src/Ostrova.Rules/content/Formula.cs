/*
 * Turns a formula such as floor(level*1.5) into nested delegates, by recursive descent over one
 * text and a position that only moves forward. SourceCell compiles its formula once and runs the
 * Term against each row that uses the cell, so a Term holds no row and reads columns through the
 * scope. Syntax errors and unknown functions surface while compiling, an unknown column only when
 * the Term runs.
 */
using System.Globalization;

namespace Ostrova.Rules;

/// <summary>The numbers that a formula can name.</summary>
public interface IFormulaScope
{
    double Number(string name);

    /// <summary>The number in the row above; 0 in the first row.</summary>
    double Above(string name);
}

/// <summary>
/// Compiles the arithmetic of a table cell: numbers, column names, <c>+ - * / % ^</c>, <c>&lt; &gt; =</c> (1 or 0),
/// and functions whose arguments are separated by semicolons.
/// </summary>
public sealed class Formula
{
    public delegate double Term(IFormulaScope scope);

    /// <summary>Loosest first.</summary>
    static readonly string[] Operators = ["<>=", "+-", "*/%", "^"];

    readonly string text;
    int position;

    /// <summary>
    /// Spaces go first, so the parser need not skip them; "1 2" therefore reads as 12.
    /// </summary>
    Formula(string text) => this.text = text.Replace(" ", "");

    char Next => position < text.Length ? text[position] : '\0';

    /// <exception cref="FormatException">The text is no formula.</exception>
    public static Term Compile(string text)
    {
        var formula = new Formula(text);
        var term = formula.Expression();
        // Expression stops at the first character it cannot use, so a leftover such as the last
        // bracket of (1)) is an error.
        return formula.Next == '\0' ? term : throw formula.Unexpected();
    }

    Term Expression(int rank = 0)
    {
        if (rank == Operators.Length)
            return Operand();
        var term = Expression(rank + 1);
        // Operators of one rank group from the left: 2^3^2 is (2^3)^2 = 64. Arguments are
        // evaluated in order, so position has passed the operator before the right side is parsed.
        while (Operators[rank].Contains(Next))
            term = Combine(term, text[position++], Expression(rank + 1));
        return term;
    }

    Term Operand()
    {
        // The minus takes in a power but no product: -2^2 is 0-(2^2) = -4.
        if (Skip('-'))
            return Combine(_ => 0, '-', Expression(Operators.Length - 1));
        if (Skip('('))
            return Closed(Expression());
        var word = Word();
        // Numbers win over names: 1e5 is the constant 100000 even if a column is called that.
        if (double.TryParse(word, CultureInfo.InvariantCulture, out var number))
            return _ => number;
        return Skip('(') ? Closed(Call(word)) : scope => scope.Number(word);
    }

    Term Call(string function)
    {
        if (function == "above")
        {
            var column = Word();
            return scope => scope.Above(column);
        }
        List<Term> arguments = [Expression()];
        while (Skip(';'))
            arguments.Add(Expression());
        // Arguments are Terms, not numbers, so if and pick run only the branch they choose. pick
        // counts from 1 and clamps: pick(2;10;20;30) gives 20, and an index of 9 gives 30.
        return (function, arguments) switch
        {
            ("floor", [var a]) => s => Math.Floor(a(s)),
            ("ceil", [var a]) => s => Math.Ceiling(a(s)),
            ("round", [var a]) => s => Math.Round(a(s), MidpointRounding.AwayFromZero),
            ("round", [var a, var step]) => s => Math.Round(a(s) / step(s), MidpointRounding.AwayFromZero) * step(s),
            ("min", [var a, var b]) => s => Math.Min(a(s), b(s)),
            ("max", [var a, var b]) => s => Math.Max(a(s), b(s)),
            ("if", [var test, var a, var b]) => s => test(s) != 0 ? a(s) : b(s),
            ("pick", [var index, _, ..]) => s => arguments[Math.Clamp((int)index(s), 1, arguments.Count - 1)](s),
            _ => throw new FormatException($"no function {function} with {arguments.Count} arguments"),
        };
    }

    /// <summary>
    /// Division by zero throws nothing but gives infinity or NaN, which SourceCell rejects as a
    /// cell's result.
    /// </summary>
    static Term Combine(Term a, char operation, Term b) =>
        operation switch
        {
            '<' => s => a(s) < b(s) ? 1 : 0,
            '>' => s => a(s) > b(s) ? 1 : 0,
            '=' => s => a(s) == b(s) ? 1 : 0,
            '+' => s => a(s) + b(s),
            '-' => s => a(s) - b(s),
            '*' => s => a(s) * b(s),
            '/' => s => a(s) / b(s),
            '%' => s => a(s) % b(s),
            _ => s => Math.Pow(a(s), b(s)),
        };

    string Word()
    {
        var start = position;
        while (char.IsAsciiLetterOrDigit(Next) || Next is '_' or '.')
            position++;
        return position > start ? text[start..position] : throw Unexpected();
    }

    Term Closed(Term term) => Skip(')') ? term : throw Unexpected();

    bool Skip(char expected)
    {
        if (Next != expected)
            return false;
        position++;
        return true;
    }

    FormatException Unexpected() =>
        new(Next == '\0' ? "the formula ends too soon" : $"unexpected {Next} in the formula");
}
