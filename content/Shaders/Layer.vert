// From (0, 0) at the top left of the canvas to (1, 1).
layout(location = 0) in vec2 aCorner;
out vec2 vUv;

void main() {
    vUv = aCorner;
    gl_Position = vec4(aCorner.x * 2.0 - 1.0, 1.0 - aCorner.y * 2.0, 0.0, 1.0);
}
