in vec2 vUv;
uniform sampler2D premultiplied;
uniform float opacity;
out vec4 pixel;

void main() {
    pixel = texture(premultiplied, vUv) * opacity;
}
