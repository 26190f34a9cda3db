/*
 * Holds the Spanish wording of the PDF report: constants for the passages that stay the same, and
 * methods for those that depend on the publisher or on a cited reference.
 * ResultExportingController.GetResultParagraph chooses between Favourable, FirstRisk and
 * SecondRisk from the predicted label and the first-time answer. AfterBasis and About read the
 * Publisher they are given, and Label reads a Reference. Nothing is stored between calls, so the
 * same argument values give the same text.
 */
namespace Tessarin.Results;

/// <summary>The report's fixed texts. Claims of endorsement and of trials print only when the publisher makes them.</summary>
internal static class ReportTexts
{
    public const string Title = "Resultados Memoravia";

    /// <summary>
    /// Used for label 0, whether or not this is the user's first test.
    /// </summary>
    public const string Favourable =
        "El resultado de tu test es bueno, pero recuerda que a partir de los 55 años es importante cuidar tu salud cognitiva. "
        + "Mantente alerta a cualquier cambio y realiza chequeos regulares con un médico.";

    /// <summary>
    /// Needs both label 1 and a first-time answer of exactly Yes, since it asks for a second test
    /// within 6 months.
    /// </summary>
    public const string FirstRisk =
        "Los resultados sugieren la sospecha de un posible deterioro cognitivo leve. Te recomendamos repetir la prueba dentro "
        + "de 6 meses para volver a evaluar tu estado. ";

    /// <summary>
    /// Label 1 with any first-time answer other than Yes ends here, so an answer that was not given
    /// counts as a second test.
    /// </summary>
    public const string SecondRisk =
        "Los resultados de tu segunda prueba sugieren la sospecha de un posible deterioro cognitivo leve que debería ser "
        + "evaluado por un médico, proporcionándole este informe como referencia.";

    public const string Demonstration = "Este resultado procede de un modelo de demostración.";

    public const string DemonstrationDetail = "Se ha entrenado con jugadores simulados y no está validado con personas.";

    public const string Disclaimer =
        "Esta app no es un producto médico ni terapéutico y no debe ser utilizada como instrumento para diagnósticos clínicos "
        + "ni tratamientos médicos. El titular no asume responsabilidad alguna derivada de su uso como si se tratase de un "
        + "producto médico.";

    /// <summary>
    /// Has no closing full stop, because the footnote mark comes next and AfterBasis supplies the
    /// stop. Adding one here would print two.
    /// </summary>
    public const string Basis =
        "Memoravia se basa en tres pruebas convencionales usadas en entornos sociosanitarios y su fundamento está avalado por "
        + "publicaciones en revistas científicas de alto nivel y tesis doctorales";

    public const string Episodic =
        "Se utiliza un juego serio basado en el Test de Aprendizaje Verbal España-Complutense TAVEC. En esta prueba se analiza "
        + "el funcionamiento de la memoria episódica. Para ello se introduce al usuario en una pequeña ciudad en la que se "
        + "realizan varios paseos automáticos mostrando diferentes listas de elementos. Más tarde, es el usuario el que "
        + "avanzará por la misma ciudad y tendrá que identificar los elementos presentados en los paseos automáticos "
        + "anteriores. ";

    public const string Procedural =
        "El segundo juego serio se basa en el Test del Rotor. Esta prueba consiste en una actividad de agilidad y "
        + "coordinación que analizará nuestra memoria procedimental. Esta prueba consiste en seguir con el dedo un volante que "
        + "gira de forma automática a diferentes velocidades en ambos sentidos. ";

    public const string Semantic =
        "El tercer juego serio se basa en el Test de las Pirámides y Palmeras. En esta prueba se analiza la memoria semántica: "
        + "se presentan al usuario 3 tarjetas diferentes, siendo una de ellas la tarjeta de referencia y las otras dos "
        + "posibles opciones relacionadas con la anterior. Las tres tarjetas están relacionadas entre sí, pero solo una de las "
        + "opciones es la correcta semánticamente.";

    /// <summary>
    /// Builds a new list at each read, so keep the result in a local when going through it by
    /// index.
    /// </summary>
    public static IReadOnlyList<string> Recommendations =>
    [
        "Realizar actividad física donde se combinan los ejercicios aeróbicos con ejercicios de fuerza.",
        "Realizar actividades sociales, ya que para el cerebro una de las actividades que le requieren mayor trabajo cognitivo "
        + "son las interacciones y relaciones sociales.",
        "Tener hábitos sanos de alimentación, evitar el consumo de ultraprocesados, ingerir grasas saludables (pescado, "
        + "productos de origen marino, productos lácteos) y, muy importante, evitar el consumo de sustancias ilegales (drogas). "
        + "En las adicciones, el consumo de drogas durante años acaba provocando un fuerte deterioro cognitivo. ",
    ];

    /// <summary>What follows the footnote mark that ends <see cref="Basis"/>.</summary>
    public static string AfterBasis(Publisher publisher)
    {
        // Starts with a space because it is joined straight after a full stop; a validated
        // publisher gets nothing here.
        string reading =
            publisher.Validated ? "" : " Las publicaciones citadas son lecturas de contexto: no evalúan este programa.";
        // A null or empty society falls to the second branch, which prints the publisher's
        // Endorsement instead. With society "X" and Validated false, the result is ". Memoravia
        // posee el aval Científico-tecnológico de la X." followed by the sentence on the cited
        // publications.
        return publisher.Societies.ScientificTechnological is { Length: > 0 } society
            ? $". Memoravia posee el aval Científico-tecnológico de la {society}.{reading}"
            : $".{reading} {publisher.Endorsement}";
    }

    /// <summary>
    /// The opening part ends without punctuation, so each branch brings its own: " y ha obtenido"
    /// carries the sentence on, ". El modelo" closes it. The brackets around the choice are needed,
    /// as + binds tighter than ?:.
    /// </summary>
    public static string About(Publisher publisher) =>
        "Memoravia es una app que incorpora tres juegos serios basados en pruebas convencionales para la evaluación de "
        + "diferentes tipos de memoria. Utiliza Inteligencia Artificial para detectar posibles situaciones de deterioro cognitivo"
        + (publisher.Validated
            ? " y ha obtenido resultados de una muy elevada fiabilidad en los ensayos realizados, los cuales pueden consultarse "
                + "en la base científica proporcionada. "
            : ". El modelo de esta versión es de demostración: no se ha probado en ensayos con personas y se desconoce su "
                + "fiabilidad.");

    /// <summary>
    /// The order of the arms matters. A reference with no Doi is labelled as a thesis identifier
    /// even if it has a Pmid, and one with neither would be labelled "DOI:" if the first two arms
    /// were swapped. With both, a Pmid of 123 gives "PubMed PMID: 123 DOI: ", ready for the DOI to
    /// follow.
    /// </summary>
    public static string Label(Reference reference) => reference switch
    {
        { Doi: null } => "PhD Universal identifier:\u00A0",
        { Pmid: null } => "DOI:\u00A0",
        _ => $"PubMed PMID: {reference.Pmid}\u00A0DOI:\u00A0",
    };
}
