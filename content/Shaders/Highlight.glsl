// The area that a HighlightAreaController fades in. Its material must be transparent.
uniform float _AlphaOverride;

vec4 surface(vec2 uv, vec4 color) {
    return vec4(color.rgb, color.a * _AlphaOverride);
}
