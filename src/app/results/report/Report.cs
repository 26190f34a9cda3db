/*
 * Writes the report as a PDF document from the prepared result strings and the publisher's
 * details. Write makes a page and a Sheet for each of three writers: the outcome, the explanations
 * and the credits. Each writer carries a running y downwards, mostly from the lower edge that the
 * last paragraph returned, so a change in one height moves what follows. The result strings must
 * hold the keys read here, or the lookup throws.
 */
using PdfSharp;
using PdfSharp.Drawing;
using PdfSharp.Pdf;
using static Tessarin.Results.ResultExportingController;
using static Tessarin.Results.Sheet;

namespace Tessarin.Results;

/// <summary>The three pages of the report, each written from top to bottom.</summary>
internal sealed class Report(IReadOnlyDictionary<string, string> resultStrings, Publisher publisher, PageSize? paper)
{
    private const string AppLogo = "UI/Images/logo";

    public PdfDocument Write()
    {
        var document = new PdfDocument { Language = "es-ES", Info = { Title = ReportTexts.Title, Creator = "Memoravia" } };
        Action<Sheet>[] pages = [WriteOutcome, WriteExplanations, WriteCredits];
        foreach (var (index, write) in pages.Index())
        {
            var page = document.AddPage();
            // Without a paper size the page keeps the library's default.
            if (paper is { } size)
                page.Size = size;
            using var sheet = new Sheet(page);
            // The body comes before the letterhead, which reads sheet.Left afterwards.
            // WriteOutcome moves that edge by a point, so the first page's letterhead moves with
            // it.
            write(sheet);
            WriteLetterhead(sheet, $"{resultStrings[DATE]}  ·  Página {index + 1} de {pages.Length}");
        }

        return document;
    }

    private static void WriteLetterhead(Sheet sheet, string folio)
    {
        AddImageToSection(sheet, AppLogo, sheet.Left, 21, 18);
        sheet.Write("Memoravia", Bold(10), 36.5, sheet.Left + 24);
        sheet.WriteUpTo(sheet.Width - sheet.Left, folio, Regular(8), 35.5);
        sheet.Fill(Teal, new XRect(sheet.Left, 44, sheet.Column, 1.5));
    }

    private void WriteOutcome(Sheet sheet)
    {
        sheet.Left -= 1;
        double y = sheet.Top + Bold(14).GetHeight();
        sheet.Write(ReportTexts.Title, Bold(14), y);
        y += 20;
        sheet.Write("Género: " + resultStrings[GENDER], Regular(11), y);
        sheet.WriteUpTo(sheet.Width / 2, "Edad: " + resultStrings[AGE], Regular(11), y);
        sheet.WriteUpTo(sheet.Width - sheet.Left, "Fecha: " + resultStrings[DATE], Regular(11), y);

        if (!publisher.Validated)
        {
            sheet.Panel(y + 10, y + 44, Paper, Amber);
            sheet.WriteCentred(ReportTexts.Demonstration, Bold(10), y + 27);
            sheet.WriteCentred(ReportTexts.DemonstrationDetail, Regular(10), y + 40);
        }

        // Added with or without the notice. The notice panel ends at the old y + 44 and the
        // outcome panel starts at 74 - 30 = 44, so the two just meet. A taller notice needs a
        // larger step.
        y += 74;
        // Laid out before it is drawn, because the panel needs its height and must be painted
        // beneath the text. A height of 45 ends the text at y + 55 and the panel at y + 67.
        var outcome = sheet.Lay(5, new TextRun(resultStrings[COGNITIVE_PARAGRAPH], Regular(11)));
        sheet.Panel(y - 30, y + 10 + outcome.Height + 12, Mist, Teal);
        sheet.WriteCentred(resultStrings[COGNITIVE], Bold(16), y);
        y = outcome.Draw(sheet.Left, y + 10) + 54;

        sheet.WriteCentred("AVISO", Bold(16), y);
        y = sheet.Body(ReportTexts.Disclaimer, y + 10, 5) + 58;

        sheet.WriteCentred("BASE CIENTÍFICA", Bold(16), y);
        var text = new TextRun(ReportTexts.Basis, Regular(11));
        // Paragraph breaks words only at blanks, so the mark stays attached to the text before it
        // unless that text ends in one.
        var mark = text with { Text = "1", IsSuperscript = true };
        var basis = sheet.Lay(5, text, mark, text with { Text = ReportTexts.AfterBasis(publisher) });
        WriteReferences(sheet, basis.Draw(sheet.Left, y + 10) + 109);
    }

    private void WriteReferences(Sheet sheet, double top)
    {
        sheet.Rule(top, sheet.Column / 3, Teal);
        // Each reference keeps its place, so that an empty one leaves its gap.
        foreach (var (index, reference) in publisher.References.Index())
        {
            if (reference == null)
                continue;

            // Only the first place carries the mark. An empty run yields no words in Paragraph, so
            // the others start with their label.
            var mark = new TextRun(index == 0 ? "1 " : "", Regular(10), IsSuperscript: true);
            var label = new TextRun(ReportTexts.Label(reference), Regular(6));
            var link = new TextRun(reference.Identifier, Regular(6), reference.Address);
            // Places are 23 points apart: the first three start about 6.7, 29.7 and 52.7 below the
            // rule. Lines take at least 14 points, so a reference has room for one line only.
            sheet.Lay(5, mark, label, link).Draw(sheet.Left, top + 20.0 / 3 + 23 * index);
        }
    }

    private void WriteExplanations(Sheet sheet)
    {
        double y = Game(sheet.Top, "episódica", ReportTexts.Episodic, wider: 5);
        y = Game(y + 24, "procedimental", ReportTexts.Procedural, wider: 1);
        y = Game(y + 40, "semántica", ReportTexts.Semantic, wider: 1);

        y += 24 + Bold(14).GetHeight();
        sheet.Write("¿Qué es Memoravia?", Bold(14), y);
        y = sheet.Body(ReportTexts.About(publisher), y + 7, 1) + 54;

        // The list keeps the laid-out paragraphs, so those measured for the panel are the ones
        // drawn. The centimetre taken off the width matches the indent they are drawn at.
        var items = ReportTexts.Recommendations
            .Select(item => sheet.Lay(2 - 12 - Centimetre, new TextRun(item, Regular(11))))
            .ToList();
        // The text starts at y + 19.9 and each item adds a point that the sum leaves out. Five
        // items therefore leave 34 - 19.9 - 5 = 9.1 points at the bottom, and a longer list leaves
        // less.
        sheet.Panel(y - 30, y + 34 + items.Sum(item => item.Height), Mist, Teal);
        sheet.Write("Recomendaciones para prevenir el deterioro cognitivo", Bold(14), y);
        y += 19.9;
        foreach (var item in items)
        {
            // The bullet is a paragraph of its own at the item's y, so the item's further lines
            // stay indented.
            sheet.Lay(0, new TextRun("•", new XFont(GenericFontResolver.CorvaneOne, 11))).Draw(sheet.Left + Centimetre / 2, y);
            y = item.Draw(sheet.Left + Centimetre, y) + 1;
        }

        // Writes one heading with its text and returns the text's lower edge, from which the next
        // block is placed.
        double Game(double top, string memory, string description, double wider)
        {
            sheet.Write("Evaluación de la memoria " + memory, Bold(12), top);
            return sheet.Body(description, top + 10, wider);
        }
    }

    private void WriteCredits(Sheet sheet)
    {
        sheet.Write("Autoría", Bold(14), sheet.Top);
        double y = sheet.Body(publisher.Credits, sheet.Top + 38, 10);
        y = sheet.Body(publisher.Authorship, y + 10, 10);

        // The 48 is half of the 96, which centres the logo, so the two must change together.
        AddImageToSection(sheet, AppLogo, sheet.Width / 2 - 48, y + 110, 96);
        sheet.WriteCentred("Memoravia", Bold(22), y + 245);

        y += 378;
        sheet.Rule(y - 16, sheet.Column, Teal);
        y = sheet.LayCentred(1, new TextRun(publisher.Endorsement, Regular(9))).Draw(sheet.Left, y) + 20;
        // Zip stops at the shorter list: a fourth logo is not drawn, and with fewer than three the
        // last places stay empty.
        foreach (var (logo, offset) in publisher.Logos.Zip([-140, -30, 70]))
            AddImageToSection(sheet, logo, sheet.Width / 2 + offset, y, 3.3 * Centimetre);
    }
}
