// A material's own surface function, if it has one, is appended to this file.
in vec4 vColor;
in vec3 vLight, vGlow, vMirrored, vSun, vShadowSpot;
in vec2 vUv;

uniform sampler2D mainTexture;
uniform samplerCube surroundings;
uniform sampler2DShadow shadows;
uniform float reflectivity;

out vec4 pixel;

// Textures hold premultiplied alpha, so that they filter without dark fringes.
vec4 picture(sampler2D source, vec2 uv) {
    vec4 texel = texture(source, uv);
    return vec4(texel.rgb / max(texel.a, 0.004), texel.a);
}

vec4 surface(vec2 uv, vec4 color);

void main() {
#ifdef SHADOWED
    vec3 sunlight = vSun * texture(shadows, vShadowSpot);
#else
    vec3 sunlight = vec3(0.0);
#endif
#if defined(SURFACE)
    pixel = surface(vUv, vColor);
    pixel.rgb = pixel.rgb * (vLight + sunlight) + vGlow;
#elif defined(TEXTURED)
    pixel = picture(mainTexture, vUv) * vColor;
    pixel.rgb = pixel.rgb * (vLight + sunlight) + vGlow;
#else
    pixel = vColor + vec4(sunlight, 0.0);
#endif
#ifdef REFLECTIVE
    pixel.rgb = mix(pixel.rgb, texture(surroundings, vMirrored).rgb, reflectivity);
#endif
}
