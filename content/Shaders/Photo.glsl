// An instant photograph. As _ShowPic goes from 0 to 1 the picture rises out of the dark film: in sepia first, then in colour.
uniform sampler2D _IllustrationTexture;
uniform float _ShowPic;

const vec3 Film = vec3(0.20, 0.24, 0.27);
const vec3 Sepia = vec3(1.0, 0.86, 0.68);

vec4 surface(vec2 uv, vec4 color) {
    vec3 print = texture(_IllustrationTexture, uv).rgb;
    vec3 toned = mix(Sepia * dot(print, vec3(0.3, 0.59, 0.11)), print, _ShowPic * _ShowPic);
    return vec4(mix(Film, toned, _ShowPic * (2.0 - _ShowPic)), 1.0);
}
