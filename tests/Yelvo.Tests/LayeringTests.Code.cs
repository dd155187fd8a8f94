/*
 * Turns C# text into text of the same length in which regexes can search for names. Of makes one
 * scanner and runs it once: Code walks the text and hands each comment or literal to a method that
 * moves past it. For an interpolated string, Hole calls Code again on the code between the braces,
 * so the methods recurse as deep as the strings nest. They share the position at, and each leaves
 * it behind what it has consumed. Decisions read source, which stays as it was, and only blanked
 * is written to.
 */
namespace Yelvo.Tests;

// The code of a file with its comments and literals blanked out, so that only what the compiler reads is searched.
public sealed partial class LayeringTests
{
    /// <summary>
    /// Replaces comments, and the text of string and character literals, with spaces, and keeps line breaks, so that
    /// positions and line numbers stay. The holes of interpolated strings stay, since they are code.
    /// </summary>
    internal sealed class CodeOnly
    {
        readonly string source;
        readonly char[] blanked;
        int at;

        CodeOnly(string source) => (this.source, blanked) = (source, source.ToCharArray());

        public static string Of(string source)
        {
            var code = new CodeOnly(source);
            code.Code(inHole: false);
            return new string(code.blanked);
        }

        /// <summary>
        /// Reads relative to at and gives '\0' outside the text, so that a look ahead or behind
        /// needs no bounds check of its own.
        /// </summary>
        char this[int offset] => at + offset >= 0 && at + offset < source.Length ? source[at + offset] : '\0';

        // In a hole, stops before the brace that closes it, or at the colon that starts its format.
        void Code(bool inHole)
        {
            // Counts the brackets opened inside the hole, so that in {new A { B = 1 }} the first
            // closing brace only brings the depth back to 0 and the second one ends the hole.
            var depth = 0;
            while (at < source.Length)
            {
                var c = this[0];
                if (c == '/' && this[1] == '/')
                    BlankUntil(source.IndexOf('\n', at) is var end and >= 0 ? end : source.Length);
                else if (c == '/' && this[1] == '*')
                    BlankUntil(source.IndexOf("*/", at + 2, StringComparison.Ordinal) + 2);
                else if (c == '\'')
                    CharLiteral();
                else if (IsStringStart(out var dollars, out var verbatim, out var quotes))
                    StringLiteral(dollars, verbatim, quotes);
                else if (inHole && c is '(' or '[' or '{')
                    (depth, at) = (depth + 1, at + 1);
                else if (inHole && depth > 0 && c is ')' or ']' or '}')
                    (depth, at) = (depth - 1, at + 1);
                else if (inHole && (c == '}' || (c == ':' && this[1] != ':' && this[-1] != ':')))
                    return;
                else
                    at++;
            }
        }

        bool IsStringStart(out int dollars, out bool verbatim, out int quotes)
        {
            (dollars, verbatim, quotes) = (0, false, 0);
            if (at > 0 && (char.IsLetterOrDigit(source[at - 1]) || source[at - 1] == '_'))
                return false;

            var i = at;
            for (; i < source.Length && source[i] is '$' or '@'; i++)
            {
                if (source[i] == '$')
                    dollars++;
                else
                    verbatim = true;
            }
            for (; i + quotes < source.Length && source[i + quotes] == '"'; quotes++)
            {
            }
            return quotes > 0;
        }

        void StringLiteral(int dollars, bool verbatim, int quotes)
        {
            // Leaves at on the first quote. Two quotes are an empty string, which QuotedString
            // closes at once.
            at += dollars + (verbatim ? 1 : 0);
            if (quotes >= 3)
                RawString(dollars, quotes);
            else
                QuotedString(dollars > 0, verbatim);
        }

        void QuotedString(bool interpolated, bool verbatim)
        {
            at++;
            while (at < source.Length)
            {
                var c = this[0];
                // Pairs are tested before single characters: in @"a""b" the doubled quote is text,
                // and a test for the end placed first would close the string there.
                if (c == '"' && verbatim && this[1] == '"')
                    Blank(2);
                else if (c == '"')
                {
                    at++;
                    return;
                }
                else if (c == '\\' && !verbatim)
                    Blank(2);
                else if (interpolated && c is '{' or '}' && this[1] == c)
                    Blank(2);
                else if (interpolated && c == '{')
                    Hole(braces: 1);
                else
                    Blank(1);
            }
        }

        // A raw string ends at as many quotes as began it; with n dollars, a hole opens with n braces.
        void RawString(int dollars, int quotes)
        {
            at += quotes;
            while (at < source.Length)
            {
                // A shorter run of quotes is text, like "" in a string that three quotes opened.
                if (Run('"') >= quotes)
                {
                    at += quotes;
                    return;
                }
                if (dollars > 0 && Run('{') >= dollars)
                {
                    // With two dollars and {{{X}}} the run is 3: one brace is blanked as text, two
                    // open the hole, and the third closing brace is blanked as text again.
                    Blank(Run('{') - dollars);
                    Hole(braces: dollars);
                }
                else
                    Blank(1);
            }
        }

        /// <summary>
        /// Code stops on the closing brace or the colon without consuming it. A format is text, so
        /// in {{1:Dog}} the Dog is blanked. The hole's own braces stay in the output, in pairs,
        /// which keeps the counting in Depths balanced.
        /// </summary>
        void Hole(int braces)
        {
            at += braces;
            Code(inHole: true);
            if (this[0] == ':')
            {
                while (at < source.Length && this[0] != '}')
                    Blank(1);
            }
            at += braces;
        }

        void CharLiteral()
        {
            at++;
            // An escape is taken as two characters, so the inner quote of '\'' does not end the
            // literal.
            while (at < source.Length && this[0] != '\'')
                Blank(this[0] == '\\' ? 2 : 1);
            at++;
        }

        int Run(char c)
        {
            var n = 0;
            while (this[n] == c)
                n++;
            return n;
        }

        void BlankUntil(int end)
        {
            // For a block comment with no end, IndexOf gives -1 and the caller passes 1. An end
            // behind at means that the rest of the text is blanked.
            if (end < at)
                end = source.Length;
            Blank(end - at);
        }

        void Blank(int count)
        {
            // Moves at along as it blanks, so callers need not. The limit keeps a step of two
            // characters inside the text.
            for (var end = Math.Min(at + count, source.Length); at < end; at++)
            {
                if (blanked[at] is not ('\n' or '\r'))
                    blanked[at] = ' ';
            }
        }
    }
}
