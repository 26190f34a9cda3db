// One direction of a Gaussian blur. Each sample falls between two texels, so five of them weigh nine.
in vec2 vUv;
uniform sampler2D source;
uniform vec2 stride;
out vec4 pixel;

void main() {
    pixel = texture(source, vUv) * 0.227
        + (texture(source, vUv + stride * 1.385) + texture(source, vUv - stride * 1.385)) * 0.316
        + (texture(source, vUv + stride * 3.231) + texture(source, vUv - stride * 3.231)) * 0.0705;
}
