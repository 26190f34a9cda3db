// Finds the direction of an edge from four samples around the pixel, and blends along it.
in vec2 vUv;
uniform sampler2D source;
uniform vec2 stride;
out vec4 pixel;

float brightness(float x, float y) {
    return textureLod(source, vUv + stride * vec2(x, y), 0.0).g;
}

void main() {
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) * 2.0 + 0.06), -1.2, 1.2) * stride * 0.6;
    pixel = (textureLod(source, vUv + along, 0.0) + textureLod(source, vUv - along, 0.0)) * 0.5;
}
